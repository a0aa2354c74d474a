namespace Featherbrain.Game.Player;

/// <summary>Switches an animator's walk on and off, for trying out a rig.</summary>
public sealed class Test : Component
{
    public required Animator animator;

    public void SetWalk(bool isWalking) => animator.SetBool("Walk", isWalking);
}

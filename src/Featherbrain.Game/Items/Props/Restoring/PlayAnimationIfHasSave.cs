/*
 * Plays a named animator state at start if the base class finds the save key.
 */
namespace Featherbrain.Game.Items;

/// <summary>Restores an animator's state.</summary>
public sealed class PlayAnimationIfHasSave : RestoreIfHasSave
{
    public required Animator animator;
    public required string animationName;

    protected override void Restore() => animator.Play(animationName);
}

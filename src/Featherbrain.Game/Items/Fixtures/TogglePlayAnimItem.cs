namespace Featherbrain.Game.Items;

/// <summary>A fixture that goes back and forth between two animations as it is pressed.</summary>
public sealed class TogglePlayAnimItem : ItemBase
{
    public required Animator animator;
    public required string onAnimationName;
    public required string offAnimationName;

    private bool isOn;

    public override bool CanPickup() => false;

    public override void OnPickup(Transform? hand, bool config)
    {
        animator.Play(isOn ? offAnimationName : onAnimationName);
        isOn = !isOn;
    }
}

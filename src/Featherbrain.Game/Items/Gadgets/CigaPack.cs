/*
 * LiddedItem decides whether a use opens the lid or calls UseOpen, and this class adds the
 * cigarette. OnOpened lifts the preview once the lid has swung open, and OnClosing puts it back as
 * the lid starts to shut.
 */
namespace Featherbrain.Game.Items;

/// <summary>The first use opens the pack; the second swaps it for a cigarette.</summary>
public sealed class CigaPack : LiddedItem, IUseableItem
{
    private const float LiftHeight = 0.04f;
    private const float LiftSeconds = 0.3f;

    public required Template cigarette;

    /// <summary>The one that pops up out of the open pack.</summary>
    public Transform? previewCigarete;

    private Vector3 cirgareteTf;
    private Tween? openTween;
    private PlayerInteraction? playerInteraction;

    public void SetAnimation(QelCharacterAnimation animation) => playerInteraction ??= animation.Object.Get<PlayerInteraction>();

    public void Use()
    {
    }

    public override void OnRentedAgain()
    {
        // The base resets the lid without calling OnClosing, so the preview has to be put back
        // here.
        base.OnRentedAgain();
        OnClosing();
    }

    protected override void OnWake()
    {
        base.OnWake();
        cirgareteTf = previewCigarete?.LocalPosition ?? default;
    }

    protected override void UseOpen()
    {
        CloseLid();
        var taken = Pool.Rent(cigarette, Transform.Position, Quaternion.Identity).Require<ItemBase>();
        // The pack is dropped first, so that the claw is free for the cigarette.
        playerInteraction?.OnDropButton();
        playerInteraction?.PickupItem(taken);
    }

    protected override void OnOpened() =>
        openTween = previewCigarete?.MoveLocalTo(cirgareteTf + (Vec.Up * LiftHeight), LiftSeconds).WithEase(openEase);

    protected override void OnClosing()
    {
        openTween?.Kill(complete: true);
        openTween = null;
        // Written after the tween has ended, which could otherwise leave the preview raised.
        previewCigarete?.LocalPosition = cirgareteTf;
    }
}

/*
 * The first press shows the key, triggers the animation and opens the door DoorDelay seconds
 * later. It also sets isActive, which turns later presses and highlights into no-ops.
 */
namespace Featherbrain.Game.Items;

/// <summary>A lock that turns its key when pressed, once, and then opens its door.</summary>
public sealed class ItemLockInteract : ItemBase
{
    private const float DoorDelay = 2;

    private static readonly int OpenHash = Animator.Hash("Open");

    public required Animator animator;

    /// <summary>Hidden until the lock is used.</summary>
    public required SceneObject key;
    public required DoorController door;

    private bool isActive;

    public override bool CanPickup() => false;

    public override bool CanHightlightButton() => !isActive;

    public override void OnPickup(Transform? hand, bool config)
    {
        if (isActive)
        {
            return;
        }

        // Must come before isActive is set, since Highlight does nothing afterwards. The guiding
        // flag goes first because it alone would keep the outline on.
        isGuiding = false;
        Highlight(false, false);
        isActive = true;
        key.SetActive(true);
        animator.SetTrigger(OpenHash);
        OpenDoorSoon().Forget();
    }

    public override void OnDrop()
    {
    }

    public override void OnThrow(Vector3 force)
    {
    }

    public override void Highlight(bool state, bool isInteracting)
    {
        if (!isActive)
        {
            base.Highlight(state, isInteracting);
            // Also sent when the highlight goes off, so the press itself publishes a final false.
            ServiceLocator.Get<IPublisher>().Publish(new RequestTutorialPickUpButton(isInteracting));
        }
    }

    private async FrameTask OpenDoorSoon()
    {
        await Wait.Seconds(DoorDelay, DestroyToken);
        door.OpenDoor();
    }
}

/*
 * Switches off the controller's two reasons for shaking, distance and tilt, while the cage is
 * carried, by swapping its limits for huge ones and putting the saved values back on drop.
 */
namespace Featherbrain.Game.Animals;

/// <summary>Pip's cage, which the bird can carry off. While it is carried Pip does not try to shake it home.</summary>
public sealed class LittleMonkeyCagePickableItem : PickableItem
{
    public required LittleMonkeyController controller;

    private float lastMaxDistanceFromCenter;
    private float lastFallDownThreshold;
    private bool isPicked;

    public override void OnPickup(Transform? hand, bool useConfig)
    {
        isPicked = true;
        lastMaxDistanceFromCenter = controller.maxDistanceFromCenter;
        lastFallDownThreshold = controller.fallDownThreshold;
        base.OnPickup(hand, GripType.None, useConfig);
        controller.ReturnToIdle();
        // CheckStateTransitions squares this; the square overflows to infinity, which no distance
        // exceeds.
        controller.maxDistanceFromCenter = float.MaxValue;
        controller.fallDownThreshold = float.MaxValue;
    }

    public override void OnDrop()
    {
        base.OnDrop();
        // Without a pick-up first, the saved limits are still zero and must not be written back.
        if (isPicked)
        {
            isPicked = false;
            controller.maxDistanceFromCenter = lastMaxDistanceFromCenter;
            controller.fallDownThreshold = lastFallDownThreshold;
        }
    }
}

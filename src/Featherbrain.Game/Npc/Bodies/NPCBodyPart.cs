/*
 * Filters a limb's collisions down to items in mid-throw, then starts the visitor's reaction,
 * reports the hit to the item and gives a light haptic tap. The report is made even when the
 * visitor's state rules out a reaction.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Makes a visitor flinch when a thrown item strikes this limb.</summary>
public sealed class NPCBodyPart : Component, ICollisionEnter
{
    public VisitorController? visitorController;

    private long processedFrame = -1;

    public void OnCollisionEnter(Collision collision)
    {
        // Several contacts in one frame count as one; the first uses up the frame.
        if (processedFrame == Time.Frame)
        {
            return;
        }

        processedFrame = Time.Frame;
        if (collision.Object.Tag == Tags.HIT_SOURCE && collision.Object.Get<ItemBase>() is { IsThrown: true } item)
        {
            TriggerHitReaction(collision);
            item.ReportHitOn(visitorController);
            ServiceLocator.Get<IHapticService>().Light();
        }
    }

    public void TriggerHitReaction(Collision collision)
    {
        if (visitorController is { } visitor && visitor.GetCurrentState() is not (VisitorKnockoutState or VisitorHitReactionState))
        {
            // In the visitor's own space a contact at X = -0.1 is on the left.
            var isLeft = visitor.Transform.InverseTransformDirection(collision.Point - visitor.Transform.Position).X < 0f;
            visitor.ChangeState(new VisitorHitReactionState(visitor, isLeft, visitor.GetCurrentState()));
        }
    }
}

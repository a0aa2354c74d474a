/*
 * Moves a visitor in a straight line to a randomly picked cage entry, writing to its transform
 * directly instead of giving the follower a destination. Close to the entry it starts the climbing
 * animation. With no entry to go to, the first update returns it to idle.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Walks straight to one of the cage's entries and climbs in. No visitor is that brave yet.</summary>
public sealed class VisitorEnterCageState(VisitorController controller) : VisitorState(controller)
{
    private const float MoveSpeed = 1.5f;
    private const float TurnRate = 5f;
    private const float ReachedDistance = 0.3f;

    private Transform? targetCageEntry;
    private bool isEntering;

    public override void OnEnter()
    {
        if (controller.cageEntryPoints.Count > 0)
        {
            targetCageEntry = Rng.Pick(controller.cageEntryPoints);
        }

        Animation?.PlayWalk(Fade);
    }

    public override void OnUpdate()
    {
        if (!targetCageEntry.Exists())
        {
            controller.ReturnToIdle();
            return;
        }

        var body = controller.Transform;
        var direction = (targetCageEntry.Position - Position).Normalized();
        body.Position = Vec.MoveTowards(Position, targetCageEntry.Position, MoveSpeed * Time.Delta);
        // On the entry itself there is no direction to look along, so the rotation is kept.
        if (direction != Vector3.Zero)
        {
            body.Rotation = Quat.Slerp(body.Rotation, Quat.LookAlong(direction), TurnRate * Time.Delta);
        }

        // Position is read again after the move above. The flag lets the animation start once, not
        // again on each later frame within reach.
        if (!isEntering && Vector3.Distance(Position, targetCageEntry.Position) <= ReachedDistance)
        {
            isEntering = true;
            Animation?.PlayEnterCage(SlowFade);
        }
    }
}

namespace Featherbrain.Game.Npc;

/// <summary>Reserves the toilet and shuffles there at half speed. The reservation is handed on to the sitting.</summary>
public sealed class VisitorGoToPoopState(VisitorController controller) : VisitorWalkState(controller)
{
    private const float ExtraReach = 0.2f;
    private const float RestingSpeed = 0.1f;

    private Transform? toiletPoint;

    private float Speed => controller.GetWalkSpeed() / 2f;

    public override void OnEnter()
    {
        toiletPoint = controller.toiletPoint;
        if (!toiletPoint.Exists())
        {
            GiveUp("VisitorGoToPoopState: No toilet point assigned!");
        }
        else if (!Points.TryReservePoint(toiletPoint, controller))
        {
            GiveUp("VisitorGoToPoopState: Toilet is occupied!");
        }
        else
        {
            Say(VisitorVoiceLines.NeedsToilet);
            SetOff(toiletPoint, Speed);
            Blend(Some(Emotion.Pain, 0.4f, 0.6f), Some(Emotion.Sad, 0.3f, 0.5f));
        }
    }

    public override void OnUpdate()
    {
        if (toiletPoint is null || controller.follower is not { agent: var agent } follower)
        {
            return;
        }

        // Also with the agent off: one who was held up in the queue for a moment would otherwise stand there for good.
        if (Vector3.Distance(Position, toiletPoint.Position) > agent.StoppingDistance + ExtraReach)
        {
            controller.SetDestination(toiletPoint.Position, Speed);
        }
        else if (!follower.IsPathPending && agent.Velocity.Length() < RestingSpeed)
        {
            controller.ChangeState(new VisitorPoopState(controller));
        }
    }
}

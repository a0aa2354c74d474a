/*
 * Gets an observation point from the point manager and walks the visitor to it. On arrival the
 * point passes to VisitorObserveActionState, whose OnExit releases it. With no point to be had,
 * the visitor goes back to idle.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Reserves an observation point and walks there. The reservation is handed on to the watching.</summary>
public sealed class VisitorGoToObserveState(VisitorController controller) : VisitorWalkState(controller)
{
    private Transform? targetPoint;

    public override void OnEnter()
    {
        targetPoint = Points.GetAvailablePoint(controller.observePoints, controller);
        if (targetPoint is null)
        {
            GiveUp("VisitorGoToObserveState: No available observe points!");
        }
        else
        {
            SetOff(targetPoint, controller.GetWalkSpeed());
        }
    }

    public override void OnUpdate()
    {
        if (!targetPoint.Exists())
        {
            controller.ReturnToIdle();
            return;
        }

        WalkTo(targetPoint);
        // The follower cannot be null here, because HasStopped is false without one.
        if (HasStopped && controller.follower!.agent is var agent && agent.RemainingDistance <= agent.StoppingDistance)
        {
            controller.ChangeState(new VisitorObserveActionState(controller, targetPoint));
        }
    }
}

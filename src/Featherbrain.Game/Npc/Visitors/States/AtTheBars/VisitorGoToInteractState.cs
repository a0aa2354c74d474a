namespace Featherbrain.Game.Npc;

/// <summary>Reserves a place at the bars and walks there. The reservation is handed on to whatever it does there.</summary>
public sealed class VisitorGoToInteractState(VisitorController controller) : VisitorWalkState(controller)
{
    private const float SquaredReach = 0.25f;

    private Transform? targetPoint;

    public override void OnEnter()
    {
        if (!controller.IsInCage)
        {
            controller.agentLinkMover?.Enabled = false;
        }

        targetPoint = Points.GetAvailablePoint(controller.interactPoints, controller);
        if (targetPoint is null)
        {
            GiveUp("VisitorGoToInteractState: No available interact points!");
        }
        else
        {
            SetOff(targetPoint, controller.GetWalkSpeed());
        }
    }

    public override void OnUpdate()
    {
        if (targetPoint is null)
        {
            return;
        }

        if (controller.follower?.agent is { Enabled: true, PathStatus: PathStatus.Invalid } agent)
        {
            agent.Warp(Position);
        }

        // One who fell into the cage past the door's triggers still has to climb out.
        if (controller.follower?.agent.IsOnLink == true)
        {
            controller.agentLinkMover?.Enabled = true;
        }

        WalkTo(targetPoint);
        if (HasStopped && SquaredDistanceTo(targetPoint) < SquaredReach)
        {
            controller.ChangeState(new VisitorInteractState(controller, targetPoint));
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        Say(VisitorVoiceLines.Greeting);
        controller.agentLinkMover?.Enabled = true;
    }
}

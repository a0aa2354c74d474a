namespace Featherbrain.Game.Npc;

/// <summary>A walk to somewhere, with the eyes on the way rather than on the bird.</summary>
public abstract class VisitorWalkState(VisitorController controller) : VisitorState(controller)
{
    public override void OnExit()
    {
        Animation?.PlayLocomotion(Fade);
        controller.SetLookAt(true);
    }

    protected void SetOff(Transform point, float speed)
    {
        controller.SetLookAt(false);
        controller.SetDestination(point.Position, speed);
        Animation?.PlayWalk(Fade);
    }
}

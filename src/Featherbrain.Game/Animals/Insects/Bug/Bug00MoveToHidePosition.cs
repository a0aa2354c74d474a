namespace Featherbrain.Game.Animals;

/// <summary>Running to a free hiding spot, which it holds from the start; left any way but into hiding, it lets the spot go.</summary>
public sealed class Bug00MoveToHidePosition : CrawlState
{
    public required Bug00 bug00;

    private Waypoint? heldSpot;

    protected override Insect Insect => bug00;

    public override void OnExit()
    {
        base.OnExit();

        // The hide state takes the spot over and lets it go when it ends.
        heldSpot?.Release(bug00);
        heldSpot = null;
    }

    protected override void StartMove()
    {
        if (bug00.GetHideDestination() is not { } spot)
        {
            bug00.ChangeState<Bug00MoveState>();
            return;
        }

        spot.Occupy(bug00);
        heldSpot = spot;
        destination = spot.RandomInSphere.WithY(bug00.Transform.Position.Y);
        isMoving = true;
    }

    protected override void OnArrived()
    {
        isMoving = false;
        heldSpot = null;
        bug00.ChangeState<Bug00HideState>();
    }

    protected override void OnBoxedIn() => bug00.ChangeState<Bug00StopState>();
}

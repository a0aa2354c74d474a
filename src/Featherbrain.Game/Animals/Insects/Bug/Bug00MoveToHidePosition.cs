namespace Featherbrain.Game.Animals;

/// <summary>Running to a free hiding spot, which it holds from the start; left any way but into hiding, it lets the spot go.</summary>
public sealed class Bug00MoveToHidePosition() : SteeringState(planar: true, speed: 1.5f)
{
    public required Bug00 bug00;

    private readonly HeldSpot heldSpot = new();

    protected override Insect Insect => bug00;

    public override void OnExit()
    {
        base.OnExit();
        heldSpot.Release();
    }

    protected override void StartMove()
    {
        if (bug00.GetHideDestination() is not { } spot)
        {
            bug00.ChangeState<Bug00MoveState>();
            return;
        }

        heldSpot.Take(spot, bug00);
        destination = spot.RandomInSphere.WithY(bug00.Transform.Position.Y);
        isMoving = true;
    }

    protected override void OnArrived()
    {
        isMoving = false;

        // The hide state takes the spot over and lets it go when it ends.
        heldSpot.HandOver();
        bug00.ChangeState<Bug00HideState>();
    }

    protected override void OnBoxedIn() => bug00.ChangeState<Bug00StopState>();
}

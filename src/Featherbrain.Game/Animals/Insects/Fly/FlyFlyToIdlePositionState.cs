namespace Featherbrain.Game.Animals;

/// <summary>Flying to a free resting spot, which it holds from the start; left any way but onto the spot, it lets the spot go.</summary>
public sealed class FlyFlyToIdlePositionState() : SteeringState(planar: false, speed: 2)
{
    public required Fly fly;

    private readonly HeldSpot heldSpot = new();

    protected override Insect Insect => fly;

    public override void OnExit()
    {
        base.OnExit();
        heldSpot.Release();
    }

    protected override void StartMove()
    {
        if (fly.GetIdleDestination() is not { } spot)
        {
            fly.ChangeState<FlyFlyState>();
            return;
        }

        heldSpot.Take(spot, fly);
        destination = spot.Center;
        isMoving = true;
    }

    protected override void OnArrived()
    {
        isMoving = false;

        // The idle state rests on the spot and lets it go when it ends.
        heldSpot.HandOver();
        fly.ChangeState<FlyIdleState>();
    }

    protected override void OnBoxedIn() => fly.ChangeState<FlyStopOnAirState>();
}

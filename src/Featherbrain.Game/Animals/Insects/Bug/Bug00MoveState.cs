namespace Featherbrain.Game.Animals;

/// <summary>Wandering from one random point near its wander spots to the next, stopping now and then.</summary>
public sealed class Bug00MoveState() : SteeringState(planar: true, speed: 1.5f)
{
    public required Bug00 bug00;
    public float stopChance = 0.3f;

    protected override Insect Insect => bug00;

    public void Decide()
    {
        if (Rng.Value < stopChance)
        {
            bug00.ChangeState<Bug00StopState>();
            return;
        }

        StartMove();
    }

    protected override void StartMove()
    {
        destination = bug00.GetRandomDestination();
        isMoving = true;
    }

    protected override void OnArrived() => Decide();

    protected override void OnBoxedIn() => bug00.ChangeState<Bug00StopState>();
}

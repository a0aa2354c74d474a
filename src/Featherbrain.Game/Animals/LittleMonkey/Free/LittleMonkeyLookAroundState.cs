namespace Featherbrain.Game.Animals;

/// <summary>Pip looks about from his perch for a while, then flies on. The wait outlives the state, and so ends a hand-over too.</summary>
public sealed class LittleMonkeyLookAroundState : LittleMonkeyBaseState
{
    public required LittleMonkeyController controller;
    public required LittleMonkeyBaseState flyToRandomPointsState;
    public required Body rb;

    /// <summary>The shortest and longest wait, in seconds.</summary>
    public Vector2 lookAroundDelay = new(3, 6);

    public override void OnEnter()
    {
        controller.PlayAnimation(LittleMonkeyController.AnimHash.LookAround);
        LookAround().Forget();
    }

    private async FrameTask LookAround()
    {
        rb.Locks = AxisLocks.All;
        await Wait.Seconds(Rng.Range(lookAroundDelay.X, lookAroundDelay.Y), DestroyToken);
        controller.ChangeState(flyToRandomPointsState);
    }
}

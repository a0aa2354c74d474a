namespace Featherbrain.Game.Animals;

/// <summary>Pip climbs straight out of the open door until he is high enough to pick a perch.</summary>
public sealed class LittleMonkeyFlyOutCageState : LittleMonkeyBaseState
{
    public required LittleMonkeyController controller;
    public LittleMonkeyAudioManager? audioManager;

    /// <summary>His neck turns to the bird in the cage; in the air it would fight the flight.</summary>
    public Component? lookAtIK;
    public Component? lookAtController;

    /// <summary>Its forward is the way out.</summary>
    public required Transform direction;
    public required Body rb;
    public float velocity = 2;

    /// <summary>World height at which he leaves for the perches.</summary>
    public float heightChangeState = 2;
    public required LittleMonkeyBaseState flyToRandomPointsState;

    private Vector3 directionVelocity;

    public override void OnEnter()
    {
        audioManager?.PlayFlySound();
        lookAtController?.Enabled = false;
        lookAtIK?.Enabled = false;
        controller.outCageTriggerCollider?.SetActive(true);
        controller.PlayAnimation(LittleMonkeyController.AnimHash.Fly);
        rb.IsKinematic = false;
        directionVelocity = direction.Forward;
    }

    public override void OnExit()
    {
        audioManager?.StopFlySound();
        rb.Velocity = Vector3.Zero;
    }

    protected override void OnStateUpdate()
    {
        rb.Velocity = velocity * directionVelocity;
        controller.Transform.Forward = directionVelocity;
        if (controller.Transform.Position.Y >= heightChangeState)
        {
            controller.ChangeState(flyToRandomPointsState);
        }
    }
}

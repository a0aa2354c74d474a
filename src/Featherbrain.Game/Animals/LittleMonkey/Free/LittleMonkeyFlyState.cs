namespace Featherbrain.Game.Animals;

/// <summary>Free flight along a set direction, after a hop upwards. Only scene data can enter it, and it has no way out but a perch.</summary>
public sealed class LittleMonkeyFlyState : LittleMonkeyBaseState
{
    private const float MinimumTurningSpeed = 0.1f;
    private const float Hop = 0.1f;

    public required LittleMonkeyController controller;
    public LittleMonkeyAudioManager? audioManager;
    public float velocity = 3;
    public required Body rb;
    public float rotateForwardSpeed = 5;
    public float pushForce = 2;
    public float velocityChangeSpeed;
    public float delayApplyVelocity = 0.5f;
    public Vector3 direction;

    private bool canFly;
    // Kept for the turn that the exit stops, although this state never starts one.
    private Tween? rotateMotionHandle = null;

    public void SetFlyDirection(Vector3 newDirection) => direction = newDirection.Normalized();

    public override void OnEnter()
    {
        audioManager?.PlayFlySound();
        controller.PlayAnimation(LittleMonkeyController.AnimHash.Fly);
        rb.Locks = AxisLocks.Rotation;
        var up = controller.Transform.Up;
        controller.Transform.Position += up * Hop;
        rb.AddForce(up * pushForce, ForceKind.VelocityChange);
        AllowFlightSoon().Forget();
    }

    public override void OnExit()
    {
        rotateMotionHandle?.Kill();
        canFly = false;
        audioManager?.StopFlySound();
    }

    protected override void OnStateUpdate()
    {
        var motion = rb.Velocity;
        if (motion.LengthSquared() >= MinimumTurningSpeed)
        {
            var body = controller.Transform;
            body.Rotation = Quat.Slerp(body.Rotation, Quat.LookAlong(motion.Normalized()), Time.Delta * rotateForwardSpeed);
        }
    }

    // A callback of the component, so it runs whether or not the state is current.
    protected override void OnFixedUpdate()
    {
        if (canFly)
        {
            rb.Velocity = velocity * direction;
        }
    }

    protected override void OnDrawDebug() => DebugDraw.Line(controller.Transform.Position, controller.Transform.Position + direction, Color.Cyan);

    private async FrameTask AllowFlightSoon()
    {
        await Wait.Seconds(delayApplyVelocity, DestroyToken);
        canFly = true;
    }
}

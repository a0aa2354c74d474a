/*
 * Steers by the camera and adds no gravity, so a released stick eases the speed toward zero in
 * mid-air. Stable ground leads to idle and the fly button to a fall; either way Exit announces
 * SwitchFlyState(false).
 */
namespace Featherbrain.Game.Player;

/// <summary>Flying where the camera points, and hovering when the stick is let go.</summary>
public sealed class FlyState(QelCharacterController context) : AirborneState(context), ITriggerableState
{
    public override void Exit()
    {
        base.Exit();
        ServiceLocator.Get<IPublisher>().Publish(new SwitchFlyState(false));
    }

    public override void SetInputs(ref PlayerCharacterInputs inputs) => context.ReadPlanarInput(inputs);

    public override void UpdateRotation(ref Quaternion rotation, float deltaTime)
    {
        base.UpdateRotation(ref rotation, deltaTime);
        context.BlendUpright(ref rotation, Vec.Up, deltaTime);
    }

    public override void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        // The normal of the plane that holds the camera's forward and the bird's right, so looking
        // up turns forward motion into a climb.
        var flightPlane = Vector3.Cross(context.cameraTransform.Forward, Motor.Right);
        context.MoveInPlane(ref velocity, flightPlane, context.flyForwardSpeed, deltaTime);
    }

    public override void AfterCharacterUpdate(float deltaTime) => LandIfGrounded();

    public override void OnPressedFly() => context.Fall();

    public void OnTriggerEnter(Collider other) => PublishHit(other);
}

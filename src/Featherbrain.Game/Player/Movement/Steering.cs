namespace Featherbrain.Game.Player;

/// <summary>The input and rotation steps that the movement states share.</summary>
internal static class Steering
{
    /// <summary>Turns the stick into a world direction, forward being where the camera looks.</summary>
    public static void ReadPlanarInput(this QelCharacterController bird, in PlayerCharacterInputs inputs)
    {
        var stick = new Vector3(inputs.MoveAxisRight, 0f, inputs.MoveAxisForward).ClampLength(1f);
        var heading = CameraHeading(inputs.CameraRotation, bird.Motor.Up);
        bird._moveInputVector = Quat.LookAlong(heading, bird.Motor.Up).Rotate(stick);
        bird.ReadLookDirection(inputs);
    }

    public static void ReadLookDirection(this QelCharacterController bird, in PlayerCharacterInputs inputs) =>
        bird._lookInputVector = bird.OrientationMethod == OrientationMethod.TowardsCamera
            ? CameraHeading(inputs.CameraRotation, bird.Motor.Up)
            : bird._moveInputVector.Normalized();

    public static void TurnToLook(this QelCharacterController bird, ref Quaternion rotation, float deltaTime)
    {
        if (bird._lookInputVector != Vector3.Zero && bird.OrientationSharpness > 0f)
        {
            rotation = bird.RotationTowardLook(deltaTime);
        }
    }

    public static Quaternion RotationTowardLook(this QelCharacterController bird, float deltaTime)
    {
        var (forward, up, look) = (bird.Motor.Forward, bird.Motor.Up, bird._lookInputVector);
        var blend = Scalar.Damping(bird.OrientationSharpness, deltaTime);

        // The shortest way to look straight behind can be over the top, and the bird would land on its back.
        var facing = Vector3.Dot(forward, look) < 0f
            ? Quat.AngleAxis(Vec.SignedAngle(forward, look, up) * blend, up).Rotate(forward)
            : Vec.Slerp(forward, look, blend);
        return Quat.LookAlong(facing, up);
    }

    public static void BlendUpright(this QelCharacterController bird, ref Quaternion rotation, Vector3 target, float deltaTime)
    {
        var up = rotation.Rotate(Vec.Up);
        var blended = Vec.Slerp(up, target, Scalar.Damping(bird.BonusOrientationSharpness, deltaTime));
        rotation = Quat.FromTo(up, blended) * rotation;
    }

    /// <summary>One of the camera's axes laid flat; zero when it points straight up or down.</summary>
    public static Vector3 Flatten(Quaternion camera, Vector3 axis, Vector3 up) =>
        Vec.ProjectOnPlane(camera.Rotate(axis), up).Normalized();

    private static Vector3 CameraHeading(Quaternion camera, Vector3 up)
    {
        var heading = Flatten(camera, Vec.Forward, up);
        return heading == Vector3.Zero ? Flatten(camera, Vec.Up, up) : heading;
    }
}

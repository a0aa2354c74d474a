namespace Featherbrain.Game.Player;

/// <summary>Rides at the camera's position and trails its rotation, with an offset.</summary>
public sealed class CameraRotationFollower : Component
{
    public required Transform cameraTransform;
    public float rotationSpeed;
    public Vector3 offset;

    protected override void OnLateUpdate()
    {
        var target = Quat.Euler(cameraTransform.LocalRotation.ToEuler() + offset);
        Transform.LocalRotation = Quaternion.Lerp(Transform.LocalRotation, target, Scalar.Clamp01(rotationSpeed * Time.Delta));
        Transform.Position = cameraTransform.Position;
    }
}

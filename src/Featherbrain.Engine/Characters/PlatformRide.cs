namespace Featherbrain.Engine.Characters;

/// <summary>Remembers where a motor stands on a moving body, so that the body can carry it along.</summary>
internal sealed class PlatformRide
{
    private Transform? platform;
    private Vector3 localFeet;
    private Vector3 worldFeet;
    private Quaternion rotation;

    public bool IsRiding => platform is not null && platform.Object.Exists() && platform.Object.IsActive;

    public void StandOn(in Grounding ground, Vector3 feet)
    {
        platform = ground.IsStable ? ground.Collider?.Body?.Transform : null;
        if (platform is not null)
        {
            (localFeet, worldFeet, rotation) = (platform.InverseTransformPoint(feet), feet, platform.Rotation);
        }
    }

    /// <summary>How far the spot underfoot has moved, and turned about the up axis, since it was stood on.</summary>
    public (Vector3 Offset, Quaternion Turn) Travel(Vector3 forward, Vector3 up)
    {
        if (!IsRiding)
        {
            return (Vector3.Zero, Quaternion.Identity);
        }

        var turned = Vec.ProjectOnPlane((platform!.Rotation * rotation.Inverse()).Rotate(forward), up);
        var angle = MathF.Atan2(Vector3.Dot(Vector3.Cross(forward, turned), up), Vector3.Dot(forward, turned));
        return (platform.TransformPoint(localFeet) - worldFeet, Quaternion.CreateFromAxisAngle(up, angle));
    }
}

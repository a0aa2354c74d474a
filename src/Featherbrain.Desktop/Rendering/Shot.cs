namespace Featherbrain.Desktop.Rendering;

/// <summary>Where a picture is taken from, and how.</summary>
public readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    private const float ShadowsAhead = 10;
    private const float ShadowsAround = 16;
    private const float HighestShadowFocus = 3;
    private const float PortraitFieldOfView = 24;
    private const float PortraitFill = 0.88f;

    /// <summary>Where the sun flatters a portrait, as seen from the camera: behind it, above and to the left.</summary>
    public static Vector3 KeyLight { get; } = Vector3.Normalize(new Vector3(-0.5f, 0.68f, -0.55f));

    public float NearClip { get; init; } = 0.08f;
    public float FarClip { get; init; } = 600;
    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>With none, the sky.</summary>
    public Color? Background { get; init; }

    /// <summary>For a portrait, the sphere around its subject: nothing is simplified and the shadows are fitted to it.</summary>
    public (Vector3 Centre, float Radius)? Subject { get; init; }

    /// <summary>The sphere in which moving things cast shadows.</summary>
    internal (Vector3 Centre, float Radius) ShadowReach
    {
        get
        {
            var ahead = Position + Rotation.Rotate(Vec.Forward) * ShadowsAhead;
            return Subject ?? (ahead.WithY(Math.Clamp(ahead.Y, 0, HighestShadowFocus)), ShadowsAround);
        }
    }

    public static Shot From(Camera camera) => new(camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView)
    {
        NearClip = camera.NearClip,
        FarClip = camera.FarClip,
        Layers = camera.CullingMask,
        Background = camera.ClearMode == ClearMode.SolidColor || Lighting.Current.Sky is null ? camera.BackgroundColor : null,
    };

    /// <summary>A portrait that the points just fill, from degrees round their front (+Z) and above them.</summary>
    public static Shot Framing(IReadOnlyCollection<Vector3> points, float yaw, float pitch, float aspect)
    {
        var rotation = Quat.Euler(pitch, 180 + yaw, 0);
        Vector3[] seen = [.. points.Select(point => rotation.Inverse().Rotate(point))];
        var box = Bounds.Of(seen);
        var spread = new Vector2(aspect, 1) * MathF.Tan(PortraitFieldOfView * Scalar.DegToRad / 2) * PortraitFill;
        var radius = MathF.Max(box.Extents.Length(), 0.005f);
        var distance = radius * 1.2f;
        foreach (var point in seen)
        {
            var offset = point - box.Center;
            distance = MathF.Max(distance, MathF.Max(MathF.Abs(offset.X) / spread.X, MathF.Abs(offset.Y) / spread.Y) - offset.Z);
        }

        return new Shot(rotation.Rotate(box.Center - Vec.Forward * distance), rotation, PortraitFieldOfView)
        {
            NearClip = distance / 20,
            FarClip = distance * 50,
            Subject = (rotation.Rotate(box.Center), radius * 1.15f),
        };
    }
}

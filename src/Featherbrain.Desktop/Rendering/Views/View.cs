namespace Featherbrain.Desktop.Rendering;

/// <summary>What a camera or the sun sees: it decides what is worth drawing, and how finely.</summary>
internal sealed class View
{
    /// <summary>Things with a radius of fewer pixels than this are left out.</summary>
    private const float SmallestRadius = 2f;

    /// <summary>How far a simplified mesh may stray.</summary>
    private const float PixelsOfError = 1;

    private const float ThriftyPixelsOfError = 2.5f;

    /// <summary>A shadow shows only an outline, so its caster may be this many times rougher than what is seen.</summary>
    private const float ShadowCoarseness = 2.5f;

    /// <summary>Turns clip depth from 0..1 to OpenGL's -1..1.</summary>
    private static readonly Matrix4x4 DepthToGl = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Vector4[] planes = new Vector4[5];

    public Vector3 Eye { get; private set; }
    public Matrix4x4 WorldToView { get; private set; }
    public Matrix4x4 Projection { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    public LayerMask Layers { get; private set; }
    public bool IsShadow { get; private set; }

    /// <summary>Whether to spare a software driver at some cost to the picture.</summary>
    public bool IsThrifty { get; set; }

    /// <summary>The size of a pixel one metre from the eye.</summary>
    public float PixelPerMetre { get; private set; }

    /// <summary>How far a simplified mesh may stray: the first at any range, plus the second for each metre of it.</summary>
    public (float Fixed, float PerMetre) Tolerance { get; private set; }

    public void LookThrough(in Shot shot, int width, int height)
    {
        var angle = shot.FieldOfView * Scalar.DegToRad;
        (Eye, Layers, IsShadow) = (shot.Position, shot.Layers, false);
        PixelPerMetre = 2 * MathF.Tan(angle / 2) / height;
        Tolerance = (0, shot.Subject is null ? PixelPerMetre * (IsThrifty ? ThriftyPixelsOfError : PixelsOfError) : 0);
        SetMatrices(
            Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(shot.Rotation.Inverse()),
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, (float)width / height, shot.NearClip, shot.FarClip));
    }

    /// <param name="box">The part of sun space that the map covers.</param>
    /// <param name="watcher">The view that will show the shadows; with none they are for every view.</param>
    public void LookAlongSun(in Matrix4x4 sunSpace, Bounds box, float tolerance, View? watcher)
    {
        (Eye, Layers, IsShadow) = (watcher?.Eye ?? default, watcher?.Layers ?? LayerMask.All, true);
        PixelPerMetre = watcher?.PixelPerMetre ?? 0;
        Tolerance = (tolerance, (watcher?.Tolerance.PerMetre ?? 0) * ShadowCoarseness);
        var (min, max) = box;
        SetMatrices(sunSpace, Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z, max.Z));
    }

    public bool Shows(Renderer renderer) => Layers.Contains(renderer.Object.Layer) && (!IsShadow || renderer.CastsShadow);

    /// <summary>Whether the box is in sight, near enough and big enough; and how far off its nearest point is.</summary>
    public bool Sees(in Bounds bounds, float drawDistance, out float range)
    {
        var (centre, extents) = (bounds.Center, bounds.Extents);
        range = PixelPerMetre == 0 ? 0 : Vector3.Distance(Eye, bounds.ClosestPoint(Eye));
        if (range > drawDistance || extents.Length() < range * PixelPerMetre * SmallestRadius)
        {
            return false;
        }

        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, centre) + plane.W + Vector3.Dot(Vector3.Abs(normal), extents) < 0)
            {
                return false;
            }
        }

        return true;
    }

    public float ToleranceAt(float range) => Tolerance.Fixed + Tolerance.PerMetre * range;

    private void SetMatrices(in Matrix4x4 worldToView, in Matrix4x4 projection)
    {
        WorldToView = worldToView;
        Projection = projection * DepthToGl;
        ViewProjection = worldToView * Projection;

        // No near plane: the sides meet at the eye, and the sun must see what is above its map.
        var columns = Matrix4x4.Transpose(ViewProjection);
        planes[0] = columns.W + columns.X;
        planes[1] = columns.W - columns.X;
        planes[2] = columns.W + columns.Y;
        planes[3] = columns.W - columns.Y;
        planes[4] = columns.W - columns.Z;
    }
}

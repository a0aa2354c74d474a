namespace Featherbrain.Engine.Graphics;

/// <summary>A connected piece of a mesh: usually one shape of a model.</summary>
internal sealed class Island
{
    /// <summary>With an area above this many squared errors, its colour would be missed.</summary>
    private const float NoticeableArea = 120;

    private const float ShareOfThickness = 0.25f;

    private Extent extent;
    private Vector3 origin;
    private float area;
    private float volume;

    public Bounds Bounds => extent.ToBounds();

    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        origin = extent.HasAny ? origin : a;
        extent.Add(Bounds.Of([a, b, c]));
        var face = Vector3.Cross(b - a, c - a);
        area += face.Length() / 2;
        volume += Vector3.Dot(a - origin, face) / 6;
    }

    /// <summary>A broad, thin piece is often a patch on another, like the pink of an ear, and would sink in if it shrank at all.</summary>
    public float Allowance(float error) =>
        area > error * error * NoticeableArea ? MathF.Min(error, MathF.Abs(volume) / area * ShareOfThickness + error / 20) : error;

    public bool IsNegligible(float error) => Bounds.Size.Length() <= error * 2;
}

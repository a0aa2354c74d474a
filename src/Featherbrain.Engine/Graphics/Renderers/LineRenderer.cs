namespace Featherbrain.Engine.Graphics;

/// <summary>Draws a ribbon through a list of points, always facing the camera.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] positions = new Vector3[2];

    public LineRenderer() => CastsShadow = false;

    public float StartWidth { get; set; } = 0.02f;

    public float EndWidth { get; set; } = 0.02f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Whether the points are in the world rather than relative to the object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public int PositionCount
    {
        get => positions.Length;
        set => Array.Resize(ref positions, value);
    }

    public override Bounds Bounds
    {
        get
        {
            var extent = new Extent();
            var margin = new Vector3(MathF.Max(StartWidth, EndWidth));
            for (var i = 0; i < positions.Length; i++)
            {
                extent.Add(Bounds.Around(GetWorldPosition(i), margin));
            }

            return extent.ToBounds(Transform.Position);
        }
    }

    public Vector3 GetWorldPosition(int index) => UseWorldSpace ? positions[index] : Transform.TransformPoint(positions[index]);

    public void SetPosition(int index, Vector3 position) => positions[index] = position;

    /// <summary>Replaces all the points, and their count.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        PositionCount = points.Length;
        points.CopyTo(positions);
    }
}

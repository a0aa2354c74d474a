namespace Featherbrain.Engine.Graphics;

/// <summary>A box that starts empty and grows around what is added.</summary>
public struct Extent
{
    private Vector3 min;
    private Vector3 max;

    public bool HasAny { get; private set; }

    public void Add(Vector3 point)
    {
        min = HasAny ? Vector3.Min(min, point) : point;
        max = HasAny ? Vector3.Max(max, point) : point;
        HasAny = true;
    }

    public void Add(Bounds bounds)
    {
        Add(bounds.Min);
        Add(bounds.Max);
    }

    /// <summary>The box, or a point at <paramref name="ifEmpty"/> when nothing was added.</summary>
    public readonly Bounds ToBounds(Vector3 ifEmpty = default) =>
        HasAny ? new Bounds((min + max) / 2, max - min) : new Bounds(ifEmpty, Vector3.Zero);
}

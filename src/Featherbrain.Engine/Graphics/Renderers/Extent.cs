namespace Featherbrain.Engine.Graphics;

/// <summary>A box that starts empty and grows around what is added.</summary>
public struct Extent
{
    private Bounds bounds;

    public bool HasAny { get; private set; }

    public void Add(Vector3 point) => Add(new Bounds(point, point));

    public void Add(Bounds other)
    {
        bounds = HasAny ? bounds.Including(other) : other;
        HasAny = true;
    }

    /// <summary>The box, or a point at <paramref name="ifEmpty"/> when nothing was added.</summary>
    public readonly Bounds ToBounds(Vector3 ifEmpty = default) => HasAny ? bounds : new Bounds(ifEmpty, ifEmpty);
}

namespace Featherbrain.Engine.UI;

/// <summary>A rectangle around its own pivot, and the matrix that takes it onto its root canvas.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Size, Matrix3x2 ToCanvas)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + (Size / 2);

    /// <summary>A canvas point in this rectangle's space; far outside when the rectangle is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : new Vector2(float.MaxValue);

    public bool Contains(Vector2 canvasPoint)
    {
        var local = ToLocal(canvasPoint);
        return local.X >= Min.X && local.Y >= Min.Y && local.X <= Max.X && local.Y <= Max.Y;
    }
}

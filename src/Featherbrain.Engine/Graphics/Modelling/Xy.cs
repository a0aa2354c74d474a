namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>
/// A flat point or a pair of radii as a model writes it: <c>(0.2, 0.1)</c>, a <see cref="Vector2"/>, or one number for both.
/// </summary>
public readonly record struct Xy(Vector2 Value)
{
    public static implicit operator Xy((double X, double Y) v) => new(new Vector2((float)v.X, (float)v.Y));

    public static implicit operator Xy(double both) => new(new Vector2((float)both));

    public static implicit operator Xy(Vector2 v) => new(v);

    public static implicit operator Vector2(Xy v) => v.Value;
}

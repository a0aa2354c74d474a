namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>A point, size or turn as a model writes it: <c>(0, 0.4, 1)</c>, a <see cref="Vector3"/>, or one number for all three.</summary>
public readonly record struct Xyz(Vector3 Value)
{
    public static implicit operator Xyz((double X, double Y, double Z) v) => new(new Vector3((float)v.X, (float)v.Y, (float)v.Z));

    public static implicit operator Xyz(double all) => new(new Vector3((float)all));

    public static implicit operator Xyz(Vector3 v) => new(v);

    public static implicit operator Vector3(Xyz v) => v.Value;
}

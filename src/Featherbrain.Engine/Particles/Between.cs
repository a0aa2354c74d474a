namespace Featherbrain.Engine.Particles;

/// <summary>A value drawn anew for each particle. Written as a number or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(double value) => new((float)value, (float)value);

    public static implicit operator Between((double Min, double Max) pair) => new((float)pair.Min, (float)pair.Max);

    internal float Draw(Random random) => random.Range(Min, Max);
}

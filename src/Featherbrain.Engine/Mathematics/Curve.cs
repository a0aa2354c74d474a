namespace Featherbrain.Engine.Mathematics;

/// <summary>A value over time, drawn through keys in rising order and level beyond its ends.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool isSmooth;

    private Curve((float Time, float Value)[] keys, bool isSmooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        this.isSmooth = isSmooth;
    }

    public static Curve Constant(float value) => Linear((0f, value));

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, isSmooth: false);

    /// <summary>A curve that comes to rest at each key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, isSmooth: true);

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                var t = isSmooth ? Scalar.SmoothStep(from.Time, to.Time, time) : Scalar.InverseLerp(from.Time, to.Time, time);
                return Scalar.Lerp(from.Value, to.Value, t);
            }
        }

        return keys[^1].Value;
    }
}

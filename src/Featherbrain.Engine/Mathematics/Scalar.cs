namespace Featherbrain.Engine.Mathematics;

/// <summary>Everyday arithmetic on single numbers. Angles are degrees.</summary>
public static class Scalar
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Blends from a to b, with t held to 0..1.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Where the value lies between a and b, held to 0..1.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>Rises smoothly from 0 to 1 as the value goes from one edge to the other.</summary>
    public static float SmoothStep(float fromEdge, float toEdge, float value)
    {
        var t = InverseLerp(fromEdge, toEdge, value);
        return t * t * (3f - 2f * t);
    }

    /// <summary>The blend that closes a gap at the same pace whatever the frame rate.</summary>
    public static float Damping(float sharpness, float seconds) => 1f - MathF.Exp(-sharpness * seconds);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1f, to - from) * maxStep;

    /// <summary>Wraps the value into 0..length.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = Repeat(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static bool Approximately(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(1f, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float seconds)
    {
        var frequency = 2f / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-frequency * seconds);
        var gap = from - to;
        var drift = (velocity + frequency * gap) * seconds;
        velocity = (velocity - frequency * drift) * decay;
        return to + (gap + drift) * decay;
    }
}

namespace Featherbrain.Engine.Audio;

/// <summary>Converts between decibels and the factor that samples are multiplied by.</summary>
public static class Decibels
{
    /// <summary>At and below this level nothing is heard at all.</summary>
    public const float Silence = -80f;

    public static float ToGain(float decibels) => decibels <= Silence ? 0f : MathF.Pow(10f, decibels / 20f);

    public static float FromGain(float gain) => gain > 0f ? 20f * MathF.Log10(gain) : Silence;
}

/*
 * Mixes and scales colours channel by channel on their sRGB values, with no step through linear
 * light. Nothing here clamps the channels to 0..1, so that is left to whoever packs them into
 * bytes.
 */
namespace Featherbrain.Engine.Mathematics;

/// <summary>A colour as it is seen on screen (sRGB), each channel in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 1f, 0f);
    public static Color Cyan => new(0f, 1f, 1f);
    public static Color Magenta => new(1f, 0f, 1f);
    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>
    /// Reads 0xRRGGBB and leaves alpha at 1: 0xFF8000 gives red 1, green 128 / 255 and blue 0.
    /// </summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Lerp(Color a, Color b, float t) =>
        new(Scalar.Lerp(a.R, b.R, t), Scalar.Lerp(a.G, b.G, t), Scalar.Lerp(a.B, b.B, t), Scalar.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the blend changes only the other channels.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);
}

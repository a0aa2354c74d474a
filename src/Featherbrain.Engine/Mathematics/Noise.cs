/*
 * Hashes the four whole-number corners around a point into slopes and blends them, so equal
 * coordinates give equal values and no state is kept.
 */
namespace Featherbrain.Engine.Mathematics;

/// <summary>Smooth, repeatable wobble.</summary>
public static class Noise
{
    /// <summary>Gradient noise in 0..1, with about one swell per unit.</summary>
    public static float At(float x, float y)
    {
        var cellX = (int)MathF.Floor(x);
        var cellY = (int)MathF.Floor(y);
        var across = Scalar.SmoothStep(cellX, cellX + 1, x);
        var near = Scalar.Lerp(Slope(cellX, cellY, x, y), Slope(cellX + 1, cellY, x, y), across);
        var far = Scalar.Lerp(Slope(cellX, cellY + 1, x, y), Slope(cellX + 1, cellY + 1, x, y), across);
        // Slopes of unit steepness blend to about 0.71 either way at most, so 0.7 of that around
        // 0.5 stays inside 0..1. At whole coordinates the result is 0.5.
        return 0.5f + 0.7f * Scalar.Lerp(near, far, Scalar.SmoothStep(cellY, cellY + 1, y));
    }

    private static float Slope(int cornerX, int cornerY, float x, float y)
    {
        var hash = (uint)cornerX * 0x9E3779B1u ^ (uint)cornerY * 0x85EBCA77u;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        var (sine, cosine) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536f));
        return cosine * (x - cornerX) + sine * (y - cornerY);
    }
}

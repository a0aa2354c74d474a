namespace Featherbrain.Content.Models;

/// <summary>The surface of a head about its middle. Everybody's is the same above the eyes, where hats go; only jaws differ.</summary>
/// <param name="Jaw">From pointed 0 to jowly 1.</param>
/// <param name="Drop">How much longer an open mouth makes the lower half, as a share of it.</param>
internal readonly record struct Skull(float Jaw, float Drop = 0)
{
    public static readonly Vector3 Radius = new(0.19f, 0.21f, 0.185f);

    /// <summary>At an angle in radians from the nose round to the right, and a height.</summary>
    public Vector3 PointAt(float around, float height)
    {
        var (width, depth) = RingAt(height);
        return new Vector3(MathF.Sin(around) * width, Dropped(height), MathF.Cos(around) * depth);
    }

    /// <summary>The point of the face that is seen at (x, y) from the front, lifted off the skin.</summary>
    public Vector3 Front(float x, float y, float lift = 0)
    {
        var (width, depth) = RingAt(y);
        return new Vector3(x, Dropped(y), depth * MathF.Sqrt(MathF.Max(0, 1 - x * x / (width * width))) + lift);
    }

    private float Dropped(float height) => height < 0 ? height * (1 + Drop) : height;

    private (float Width, float Depth) RingAt(float height)
    {
        var t = MathF.Min(MathF.Abs(height) / Radius.Y, 1);
        if (height >= 0)
        {
            var round = MathF.Sqrt(1 - t * t);
            return (Radius.X * round, Radius.Z * round);
        }

        var jowl = 1 + 0.13f * Jaw * MathF.Pow(MathF.Sin(t * MathF.PI * 0.85f), 2);
        return (Radius.X * Blunt(t, 2.1f + 0.8f * Jaw) * jowl, Radius.Z * Blunt(t, 2.9f));
    }

    private static float Blunt(float t, float power) => MathF.Pow(1 - MathF.Pow(t, power), 1 / power);
}

/*
 * Shapes uniform draws into ranges, discs and spheres, and every call advances the given stream.
 */
namespace Featherbrain.Engine.Mathematics;

/// <summary>Evenly spread random values from any stream.</summary>
public static class RandomExtensions
{
    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static Vector2 InsideCircle(this Random random)
    {
        var (sine, cosine) = MathF.SinCos(random.Range(0f, MathF.Tau));
        // Area grows with the radius squared, so without the root points would crowd the centre: a
        // draw of 0.25 gives radius 0.5.
        return new Vector2(cosine, sine) * MathF.Sqrt(random.NextSingle());
    }

    public static Vector3 OnSphere(this Random random)
    {
        // Equal bands of height cover equal areas of a sphere, so a uniform height spreads evenly.
        var height = random.Range(-1f, 1f);
        var radius = MathF.Sqrt(1f - height * height);
        var (sine, cosine) = MathF.SinCos(random.Range(0f, MathF.Tau));
        return new Vector3(cosine * radius, height, sine * radius);
    }

    public static Vector3 InsideSphere(this Random random) => random.OnSphere() * MathF.Cbrt(random.NextSingle());
}

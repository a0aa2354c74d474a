using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>What work and feet leave on the sand. Each lies flat as floor, a few millimetres up, and is laid only on bare sand.</summary>
public static class GroundMarks
{
    private const double Level = 0.006;
    private const float Range = 40;

    /// <summary>The rut of one wheel, through the points in turn and smoothly round them.</summary>
    public static SetPiece WheelTrack(params Xy[] points) => new("Wheel track", m => Strip(m, (0, Level, 0), 0.1f, Trodden, points))
    { CastsShadow = false, DrawDistance = Range };

    /// <summary>
    /// Sand the mop has been over before the door: dark where it is still wet, in the arcs the mop swung, round the origin,
    /// with drips on the way to <paramref name="drain"/>, where the bucket is tipped.
    /// </summary>
    public static SetPiece Mopped(Xy drain) => new("Mopped sand", m =>
    {
        // Above the worn way that it crosses, so that the two never fight over which is nearer.
        const double Above = Level + 0.004;
        var wet = Color.Lerp(Trodden, Ink, 0.12f);
        m.Patch((0, Above, 0), (1.15, 0.7), Color.Lerp(Sand, Trodden, 0.85f), corners: 11);
        foreach (var (reach, first, last) in new[] { (0.45f, -60f, 70f), (0.75f, -20f, 110f), (0.95f, 150f, 250f) })
        {
            var arc = Enumerable.Range(0, 6).Select(i => float.Lerp(first, last, i / 5f) * MathF.PI / 180)
                .Select(angle => (Xy)(new Vector2(MathF.Cos(angle) * 1.3f, MathF.Sin(angle) * 0.75f) * reach));
            Strip(m, (0, Above + 0.002, 0), 0.09f, wet, [.. arc]);
        }

        var to = (Vector2)drain;
        m.Patch((to.X, Above, to.Y), (0.42, 0.36), wet, corners: 9);
        for (var drop = 1; drop < 6; drop++)
        {
            var at = to * drop / 6 + new Vector2(0.06f * (drop % 2 == 0 ? 1 : -1), 0);
            m.Patch((at.X, Above + 0.002, at.Y), (0.05 + drop % 3 * 0.015, 0.045), wet, corners: 6);
        }
    })
    { CastsShadow = false, DrawDistance = Range };

    /// <summary>A flat band of <paramref name="width"/> through the points in turn and smoothly round them.</summary>
    public static void Strip(ModelBuilder m, Xyz at, float width, Color color, params Xy[] points)
    {
        const int Steps = 5;
        var path = new List<Vector2>();
        Vector2 At(int i) => points[Math.Clamp(i, 0, points.Length - 1)];
        for (var i = 0; i < points.Length - 1; i++)
        {
            for (var step = 0; step < Steps; step++)
            {
                path.Add(CatmullRom(At(i - 1), At(i), At(i + 1), At(i + 2), (float)step / Steps));
            }
        }

        path.Add(At(points.Length - 1));
        var left = new List<Xy>();
        var right = new List<Xy>();
        for (var i = 0; i < path.Count; i++)
        {
            var along = Vector2.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            var across = new Vector2(-along.Y, along.X) * (width / 2);
            left.Add(path[i] + across);
            right.Add(path[i] - across);
        }

        right.Reverse();
        m.Decal(at, color, [.. left, .. right]);
    }

    /// <summary>Sawdust round the origin, and chips flown from the axe, from a seed that keeps each spill its own.</summary>
    public static SetPiece Sawdust(int seed) => new("Sawdust", m =>
    {
        var random = new Random(seed);
        m.Patch((0, Level, 0), (0.95, 0.75), Color.Lerp(Sand, PaleWood, 0.7f), corners: 9);
        for (var i = 0; i < 16; i++)
        {
            var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
            var reach = random.Range(0.3f, 1.35f);
            var at = new Vector3(cos * reach, (float)Level + 0.003f, sin * reach);
            var (length, width) = (random.Range(0.07f, 0.14f), random.Range(0.03f, 0.05f));
            var turn = random.Range(0, 180);
            m.Decal(at, i % 3 == 0 ? Bark : PaleWood, (-length, -width), (length, -width * 0.6), (length * 0.8, width), (-length * 0.9, width * 0.7))
                .Turned(0, turn, 0);
        }
    })
    { CastsShadow = false, DrawDistance = Range };

    /// <summary>The way worn to a door, from the origin along +Z: darkest in the middle, where every foot falls.</summary>
    public static SetPiece TroddenWay(double length, double width) => new("Trodden way", m =>
    {
        m.Patch((0, Level, length / 2), (width / 2, length / 2), Color.Lerp(Sand, Trodden, 0.45f), corners: 11);
        m.Patch((0, Level + 0.002, length * 0.6), (width * 0.28, length * 0.34), Color.Lerp(Sand, Trodden, 0.75f), corners: 9);
    })
    { CastsShadow = false, DrawDistance = Range };

    /// <summary>Shoe prints from one point to the next, left and right in turn, heel to toe along the way.</summary>
    public static SetPiece ShoePrints(Xy from, Xy to) => new("Shoe prints", m =>
    {
        const float Stride = 0.65f;
        var (start, end) = ((Vector2)from, (Vector2)to);
        var along = Vector2.Normalize(end - start);
        var side = new Vector2(-along.Y, along.X);
        var turn = MathF.Atan2(along.X, along.Y) * 180 / MathF.PI;
        for (var step = 0; step < (int)(Vector2.Distance(start, end) / Stride); step++)
        {
            var at = start + (along * (step * Stride)) + (side * (step % 2 == 0 ? 0.09f : -0.09f));
            m.Patch((at.X, Level, at.Y), (0.045, 0.11), Color.Lerp(Sand, Trodden, 0.6f), corners: 7).Turned(0, turn, 0);
        }
    })
    { CastsShadow = false, DrawDistance = Range };

    private static Vector2 CatmullRom(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t)
    {
        var (t2, t3) = (t * t, t * t * t);
        return 0.5f * ((2 * from) + ((to - before) * t) + (((2 * before) - (5 * from) + (4 * to) - after) * t2) + (((3 * from) - before - (3 * to) + after) * t3));
    }
}

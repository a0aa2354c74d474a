namespace Featherbrain.Content.Models;

/// <summary>The surface of a trunk, for clothes to be laid on. Angles run in degrees from the navel round to the right.</summary>
public sealed class Torso(Physique physique)
{
    public const float Bottom = 0.69f;
    public const float Waist = 0.89f;
    public const float Shoulders = 1.19f;
    public const float Top = 1.325f;

    private const float Seat = 0.82f;

    public Vector3 PointAt(float degrees, float height, float lift = 0)
    {
        var belly = physique.Belly * Swell(height, 0.98f, 0.16f);
        var chest = physique.Chest * Swell(height, 1.18f, 0.15f);
        var hips = physique.Hips * Swell(height, 0.81f, 0.11f);
        var bust = physique.Bust * Swell(height, 1.13f, 0.07f);
        var width = 0.158f + 0.8f * belly + 0.7f * chest + hips + 0.03f * Swell(height, 1.25f, 0.09f);
        var front = 0.118f + 1.5f * belly + 0.8f * chest + 0.2f * hips + bust;
        var back = 0.118f + 0.4f * belly + 0.4f * chest + hips;
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegToRad);
        var rounding = Rounding(height);
        var depth = float.Lerp(back, front, (cos + 1) / 2);
        return new Vector3(sin * (width + lift) * rounding, height + lift * (1 - rounding), cos * (depth + lift) * rounding);
    }

    /// <summary>A piece of cloth between two heights: all the way round, or so many degrees to each side as it goes up from 0 to 1.</summary>
    public Membrane Panel(
        ModelBuilder m,
        Color color,
        (float From, float To) heights,
        float lift = 0,
        Func<float, float>? halfAngle = null,
        float around = 0,
        int columns = 16,
        int rows = 5)
    {
        return m.Membrane(columns, rows, color, (u, v) =>
        {
            // Rows crowd together where the trunk rounds off.
            var rise = heights.To == Top ? MathF.Sin(v * MathF.PI / 2) : heights.From == Bottom ? 1 - MathF.Cos(v * MathF.PI / 2) : v;
            return PointAt(around + (2 * u - 1) * (halfAngle?.Invoke(rise) ?? 180), float.Lerp(heights.From, heights.To, rise), lift);
        }).Skinned(point => BonesAt(point.Y));
    }

    /// <summary>Builds something small on the shirt, facing out along +Z.</summary>
    public void Pin(ModelBuilder m, float degrees, float height, Action build, float lift = 0.012f)
    {
        var point = PointAt(degrees, height, lift);
        var normal = Vector3.Cross(PointAt(degrees + 1, height, lift) - point, PointAt(degrees, height + 0.01f, lift) - point);
        var (from, to, amount) = BonesAt(height);
        using var bone = m.On(amount < 0.5f ? from : to);
        using var place = m.At(point, Quat.LookAlong(Vector3.Normalize(normal)).ToEuler());
        build();
    }

    /// <summary>A flat print that follows the cloth, given by its radius at each angle about its middle.</summary>
    public void Print(ModelBuilder m, Color color, float degrees, float height, int corners, Func<int, float> radiusAt, float lift = 0.012f)
    {
        var degreesAMetre = 1 / Vector3.Distance(PointAt(degrees, height), PointAt(degrees + 1, height));
        m.Membrane(corners, 1, color, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            var radius = radiusAt((int)MathF.Round(u * corners)) * v;
            return PointAt(degrees + sin * radius * degreesAMetre, height + cos * radius, lift);
        }).Skinned(point => BonesAt(point.Y));
    }

    public void Belt(ModelBuilder m, Color strap, Color buckle)
    {
        Panel(m, strap, (Waist - 0.025f, Waist + 0.025f), lift: 0.016f, rows: 1);
        Pin(m, 0, Waist, () => m.Box(0, (0.075, 0.06, 0.025), buckle));
    }

    private static (string From, string To, float Amount) BonesAt(float height) => height < 1.04f
        ? ("Hips", "Spine", Scalar.SmoothStep(0.88f, 1.04f, height))
        : ("Spine", "Chest", Scalar.SmoothStep(1.04f, 1.2f, height));

    private static float Swell(float height, float middle, float reach) => MathF.Exp(-MathF.Pow((height - middle) / reach, 2));

    private static float Rounding(float height)
    {
        var beyond = MathF.Max(Scalar.InverseLerp(Shoulders, Top, height), Scalar.InverseLerp(Seat, Bottom, height));
        return MathF.Sqrt(1 - beyond * beyond);
    }
}

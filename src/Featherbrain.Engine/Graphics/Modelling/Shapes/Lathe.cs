namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>A profile of (radius, height) points spun about Y. It may double back, as the wall of a bowl does.</summary>
public sealed class Lathe : Shape
{
    private readonly List<(Vector2 Point, Color Color)> profile = [];
    private float rounding;

    internal Lathe()
    {
    }

    private protected override float Girth => profile.Max(key => key.Point.X);

    /// <summary>Goes on from the last point in another colour.</summary>
    public Lathe Then(Color color, params Xy[] points)
    {
        if (profile.Count > 0)
        {
            profile[^1] = (profile[^1].Point, color);
        }

        profile.AddRange(points.Select(point => (point.Value, color)));
        return this;
    }

    /// <summary>Rounds the profile's corners; without a radius, as much as they can be, into one flowing curve.</summary>
    public Lathe Rounded(double radius = float.MaxValue)
    {
        rounding = (float)radius;
        return this;
    }

    private protected override float StepsFor(int sides) => (rounding * State.Scale < 0.03f ? 1 : 3) * State.Detail;

    private protected override void Tessellate(Geometry geometry, Resolution resolution)
    {
        var keys = ClosedProfile();
        var sections = new List<Section>();
        void Add(Vector2 point, Color color, bool isCrease = false) =>
            sections.Add(Section.Level(point.X, point.Y, color) with { IsTip = point.X == 0, IsCrease = isCrease });

        Add(keys[0].Point, keys[0].Color);
        for (var i = 1; i < keys.Count - 1; i++)
        {
            var (before, corner, after) = (keys[i - 1].Point, keys[i].Point, keys[i + 1].Point);
            var isStraight = MathF.Abs(PlaneMath.Cross(PlaneMath.Direction(before, corner), PlaneMath.Direction(corner, after))) < 0.01f;
            if (rounding == 0 || isStraight)
            {
                Add(corner, keys[i].Color, PlaneMath.IsSharp(before, corner, after));
                continue;
            }

            foreach (var (step, point) in PlaneMath.Fillet(before, corner, after, rounding, resolution.Steps).Index())
            {
                Add(point, keys[2 * step < resolution.Steps ? i - 1 : i].Color);
            }
        }

        Add(keys[^1].Point, keys[^1].Color);
        Sweep.Skin(geometry, sections, resolution.Sides, Squareness);
    }

    /// <summary>The profile from axis to axis, in the direction that faces outward.</summary>
    private List<(Vector2 Point, Color Color)> ClosedProfile()
    {
        var keys = profile.ToList();
        if (keys[0].Point.X != 0)
        {
            keys.Insert(0, (keys[0].Point with { X = 0 }, keys[0].Color));
        }

        if (keys[^1].Point.X != 0)
        {
            keys.Add((keys[^1].Point with { X = 0 }, keys[^1].Color));
        }

        return PlaneMath.Area(keys.ConvertAll(key => key.Point)) >= 0
            ? keys
            : [.. keys.Select((key, i) => (key.Point, keys[Math.Max(i - 1, 0)].Color)).Reverse()];
    }
}

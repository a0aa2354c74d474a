using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The ironwork of cages, fences and gates.</summary>
public static class Railings
{
    private const float Spacing = 0.46f;
    private const double BarRadius = 0.022;

    /// <summary>Upright bars between two feet, leaving out the ends, joined by rails at the given heights above them.</summary>
    public static void Bars(this ModelBuilder m, Xyz from, Xyz to, double height, params double[] rails)
    {
        var gaps = (int)MathF.Round(Vector3.Distance(from, to) / Spacing);
        for (var i = 1; i < gaps; i++)
        {
            var foot = Vector3.Lerp(from, to, (float)i / gaps);
            m.Rod(foot, foot + Vec.Up * (float)height, BarRadius, Ironwork).Sides(5).Ends(0, 1.5);
        }

        foreach (var rail in rails)
        {
            m.Rod(from.Value + Vec.Up * (float)rail, to.Value + Vec.Up * (float)rail, 0.036, Ironwork).Sides(6).FlatEnds();
        }
    }

    /// <summary>A stout post on a stone foot, topped with a brass ball.</summary>
    public static void IronPost(this ModelBuilder m, Xyz foot, double height, double radius = 0.09)
    {
        using var post = m.At(foot);
        m.Lathe(0, PaleStone, (radius * 2.1, -0.05), (radius * 1.9, 0.18))
            .Then(DarkIron, (radius, 0.26), (radius, height), (radius * 1.5, height + 0.1)).Sides(8);
        m.Ball((0, height + 0.1 + radius, 0), radius * 1.4, Yellow).Sides(8);
    }

    /// <summary>One thick collider for a stretch of bars.</summary>
    public static Solid BarsSolid(Xyz from, Xyz to, double height)
    {
        var lift = Vec.Up * (float)(height / 2);
        return Solid.Beam(from.Value + lift, to.Value + lift, 0.24, height).As(Surface.Bars);
    }
}

using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The working side of an elephant's yard: her hay, her toys, and the marks she leaves on the sand.</summary>
public static class YardFittings
{
    private static readonly Color Mud = Color.Lerp(Soil, Wood, 0.3f);

    /// <summary>A rack on legs, heaped with hay, with its spill at its foot. Faces +Z.</summary>
    public static readonly SetPiece HayRack = new("Hay rack", m =>
    {
        m.Mirror(() =>
        {
            m.Rod((0.85, 0, 0.3), (0.8, 1.25, 0.2), 0.07, Wood).Sides(6);
            m.Rod((0.85, 0, -0.3), (0.8, 1.25, -0.2), 0.07, Wood).Sides(6);
        });
        m.Boards((0, 0.95, 0), (1.9, 0.4, 0.7), Wood);
        for (var slat = 0; slat < 6; slat++)
        {
            m.Rod((slat * 0.34 - 0.85, 1.35, 0.36), (slat * 0.34 - 0.85, 1.9, 0.5), 0.03, PaleWood).Sides(4);
        }

        m.Boulder((0, 1.45, 0), (0.95, 0.4, 0.45), Straw).Dome(0.2);
        m.Boulder((0.2, 0.12, 0.75), (0.7, 0.16, 0.42), Straw.Darker(0.06f)).Dome(0.3);
        Wisps(m, (0, 1.6, 0), 0.85, 9);
        Wisps(m, (0.2, 0.22, 0.75), 0.6, 7);
    }, Solid.Block(0, (2, 1.6, 0.9)));

    /// <summary>A keeper's bucket of apples, with a melon split beside it.</summary>
    public static readonly SetPiece Bucket = new("Bucket", m =>
    {
        m.Lathe(0, Blue, (0.2, 0), (0.26, 0.42), (0.28, 0.45), (0.23, 0.45), (0.2, 0.08)).Rounded(0.03).Sides(14);
        m.Loft(Steel).Key((-0.26, 0.42, 0), 0.012).Key((0, 0.72, 0), 0.012).Key((0.26, 0.42, 0), 0.012).Sides(4).Steps(2);
        m.Around(4, i => m.Ball((0.1, 0.43 + i % 2 * 0.04, 0.05), 0.09, i == 2 ? Lime : Coral).Sides(8));
        using var melon = m.At((0.55, 0, 0.2), (0, 30, 0));
        m.Ball((0, 0.2, 0), (0.26, 0.2, 0.2), DarkLeaf).Dome().Sides(12).Turned(180, 0, 0);
        m.Ball((0, 0.2, 0), (0.23, 0.025, 0.17), Color.Lerp(Pink, Coral, 0.5f)).Sides(12);
    }, Solid.Post(0, 0.28, 0.45));

    /// <summary>A tyre left lying on the grass, and the one she rolls about stood against it.</summary>
    public static readonly SetPiece Tyres = new("Tyres", m =>
    {
        var rubber = Color.Lerp(Ink, Steel, 0.25f);
        m.Ring((0, 0.13, 0), 0.42, 0.14, rubber).Sides(16).Steps(6);
        m.Ring((0, 0.56, -0.5), 0.42, 0.14, rubber.Lighter(0.08f)).Sides(16).Steps(6).Turned(75, 0, 0);
        m.Ring((0, 0.27, 0), 0.3, 0.03, Yellow).Sides(16).Steps(4);
    }, Solid.Post(0, 0.56, 0.3), Solid.Block((0, 0, -0.55), (1.1, 1, 0.3)));

    /// <summary>A shallow wallow of mud with water standing in it, for the yard's grass. Lies flat as floor.</summary>
    public static readonly SetPiece Wallow = new("Wallow", m =>
    {
        m.Patch((0, 0.004, 0), (1.25, 0.8), Mud.Lighter(0.15f), corners: 11);
        m.Patch((0.1, 0.01, 0), (0.95, 0.58), Mud, corners: 9);
        m.Patch((0.25, 0.016, 0.05), (0.5, 0.3), Palette.Water.Darker(0.2f), corners: 7);
        for (var i = 0; i < 5; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 1.3f);
            m.Patch((cos * 1.25, 0.012, sin * 0.8), (0.16, 0.11), Mud.Darker(0.08f), corners: 5);
        }
    })
    { CastsShadow = false };

    /// <summary>Footprints from one point to the next, in pairs, pressed a shade darker into the sand. Lies flat as floor.</summary>
    public static SetPiece Trail(params Xy[] points) => new("Footprints", m =>
    {
        const float Stride = 1.1f;
        const float Gauge = 0.4f;
        var step = 0;
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var (start, end) = ((Vector2)from, (Vector2)to);
            var along = Vector2.Normalize(end - start);
            var side = new Vector2(-along.Y, along.X);
            var count = (int)(Vector2.Distance(start, end) / Stride);
            for (var i = 0; i < count; i++, step++)
            {
                var centre = start + along * (i * Stride) + side * (step % 2 == 0 ? Gauge : -Gauge);
                Footprint(m, centre, along);
            }
        }
    })
    { CastsShadow = false, DrawDistance = 40 };

    /// <summary>Loose hay strewn over the ground round the origin, from a seed that keeps each patch its own.</summary>
    public static SetPiece StrawLitter(int seed) => new("Straw", m =>
    {
        var random = new Random(seed);
        for (var i = 0; i < 28; i++)
        {
            var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
            var at = new Vector3(random.Range(-1, 1f), 0.012f, random.Range(-1, 1f)) * new Vector3(0.3f + i % 4 * 0.25f, 1, 0.3f + i % 4 * 0.25f);
            var length = random.Range(0.2f, 0.42f);
            var half = new Vector2(cos, sin) * length / 2;
            var across = new Vector2(-sin, cos) * 0.02f;
            var color = Color.Lerp(Straw, Cream, i % 3 * 0.2f);
            m.Decal(at, color, (Xy)(-half - across), (Xy)(half - across), (Xy)(half + across), (Xy)(-half + across));
        }
    })
    { CastsShadow = false, DrawDistance = 20 };

    /// <summary>
    /// Sand she has kicked up and stamped down where she stands at the bars: low heaps and ridges that catch the light, with stalks
    /// of hay and what she dropped while eating sticking out of it, so that the ground before her has a surface at the bird's height
    /// and not only from above. Measured from the foot of the bars, along +Z, with her to +X.
    /// </summary>
    public static readonly SetPiece KickedSand = new("Kicked sand", m =>
    {
        (Xyz At, Xyz Size, double Turn)[] heaps =
        [
            ((0.55, 0, -1.05), (0.42, 0.07, 0.22), 20), ((0.9, 0, 0.35), (0.5, 0.06, 0.2), -15), ((0.45, 0, 1.2), (0.34, 0.08, 0.2), 35),
            ((1.35, 0, -0.4), (0.3, 0.05, 0.18), 70), ((0.3, 0, -0.2), (0.22, 0.05, 0.16), 5), ((1.5, 0, 1.35), (0.36, 0.06, 0.2), -40),
        ];
        foreach (var (i, (at, size, turn)) in heaps.Index())
        {
            Heap(m, at, size, turn, i);
        }

        Wisps(m, (0.6, 0.03, -0.5), 0.5, 5);
        Wisps(m, (1.1, 0.03, 0.9), 0.4, 4);
        m.Ball((0.75, 0.05, 0.05), (0.05, 0.06, 0.05), Coral).Sides(8);
        m.Rod((0.75, 0.1, 0.05), (0.76, 0.13, 0.06), 0.006, Wood).Sides(3);
        m.Ball((1.2, 0.045, -1.2), 0.045, Lime).Sides(8).Steps(4);
        using var rind = m.At((0.35, 0.02, 0.6), (0, 50, 0));
        m.Ball(0, (0.17, 0.09, 0.08), DarkLeaf).Dome().Sides(10).Steps(3).Turned(180, 0, 0).Scaled((1, 1, 0.5));
        m.Ball(0, (0.15, 0.015, 0.035), Color.Lerp(Pink, Coral, 0.5f)).Sides(10).Steps(2);
    })
    { DrawDistance = 20 };

    /// <summary>
    /// Loose sand, lighter than the trodden ground it was kicked from, and a scuff of that ground beside it. Only the top of a
    /// tall ball is kept, so that its foot runs out low into the ground: cut at its middle, it stood up from it as a flat stone.
    /// </summary>
    private static void Heap(ModelBuilder m, Xyz at, Xyz size, double turn, int seed)
    {
        const float Cut = 0.6f;
        const float Spread = 0.8f;
        var (across, height) = (size.Value / Spread, size.Value.Y * 1.3f / (1 - Cut));
        var (foot, crest) = (Color.Lerp(Sand, Trodden, 0.25f), Sand.Lighter(0.1f + (seed % 2 * 0.05f)));
        var centre = at.Value - new Vector3(0, Cut * height, 0);
        m.Ball(centre, (across.X, height, across.Z), foot).Dome(Cut).Sides(9).Steps(3).Turned(0, turn, 0)
            .Shaded(point => Color.Lerp(foot, crest, Math.Clamp(((point.Y / height) - Cut) / (1 - Cut), 0, 1)));
        var (sin, cos) = MathF.SinCos((float)(turn * Math.PI / 180));
        var beside = at.Value + (new Vector3(sin, 0, cos) * size.Value.Z * 1.7f);
        m.Patch((beside.X, 0.006, beside.Z), (size.Value.X * 0.6f, size.Value.X * 0.45f), Trodden.Darker(0.04f), corners: 7);
    }

    private static void Footprint(ModelBuilder m, Vector2 centre, Vector2 along)
    {
        m.Patch((centre.X, 0.008, centre.Y), (0.29, 0.26), Trodden, corners: 9);
        for (var toe = -1; toe <= 1; toe++)
        {
            var nail = centre + along * 0.3f + new Vector2(-along.Y, along.X) * (toe * 0.14f);
            m.Patch((nail.X, 0.012, nail.Y), (0.075, 0.06), Trodden.Darker(0.12f), corners: 5);
        }
    }

    /// <summary>Stalks poking out of a heap, leaning every way.</summary>
    private static void Wisps(ModelBuilder m, Xyz top, double spread, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = Math.SinCos(i * 2.4);
            var foot = top.Value + new Vector3((float)(cos * spread * 0.7), 0, (float)(sin * spread * 0.35));
            var tip = foot + new Vector3((float)cos * 0.22f, 0.1f + i % 3 * 0.04f, (float)sin * 0.18f);
            m.Rod(foot, tip, 0.012, i % 2 == 0 ? Straw.Lighter(0.2f) : Straw.Darker(0.1f)).Sides(3);
        }
    }
}

/*
 * Builds the pond scenery as static set pieces, which pair a drawing callback with the solids that
 * block or carry a body. Pools, Ripples and Shore take their layout from ZooMap.Pond and so are
 * drawn in map coordinates; they share DepthAt, which measures how far a point lies inside the
 * joined pools. Bridge draws its planks and rails along the Deck curve, and BridgeSolids lays
 * straight beams along that same curve, so looks and footing change together. The fountain borrows
 * Wet, Duck and Ripple from here.
 */
using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The pond, its bridge and its ornaments.</summary>
public static class PondModels
{
    private const double BridgeHalfSpan = 3.9;
    private const double BridgeWidth = 1.8;
    /// <summary>
    /// The railing posts and the collision beams both divide the deck by this, so a higher count
    /// smooths the walkway as well as the rails.
    /// </summary>
    private const int BridgeSections = 6;

    /// <summary>
    /// Static fields are set in the order they are written, and Pools and Ripples read this while
    /// they are being built, so it must stay above them or they would get null. The fountain's
    /// water shares it.
    /// </summary>
    public static readonly Material Wet = new() { Name = "Water", Gloss = 0.35f };

    public static readonly Model Duck = new("Rubber duck", m =>
    {
        m.Loft(Yellow).Key((0, 0.1, 0.06), 0.13).Key((0, 0.11, -0.08), 0.12).Key((0, 0.22, -0.22), 0.02).Sides(8).Steps(2);
        m.Ball((0, 0.29, 0.1), 0.1, Yellow).Sides(8);
        m.Ball((0, 0.27, 0.21), (0.055, 0.022, 0.06), Orange).Sides(6);
        m.Mirror(() => m.Ball((0.055, 0.32, 0.17), 0.016, Ink).Sides(4));
    });

    /// <summary>In the map's own coordinates. It deepens in colour away from the shore.</summary>
    public static readonly SetPiece Pools = new("Pond", m =>
    {
        var (shallow, deep) = (Palette.Water.Lighter(0.2f), Color.Lerp(Palette.Water, Blue, 0.3f));
        foreach (var (i, (centre, radius)) in ZooMap.Pond.Pools.Index())
        {
            // Odd pools lie 0.012 lower, so that where two neighbours in the list overlap their
            // surfaces do not share one plane and flicker.
            var level = ZooMap.Pond.WaterLevel - i % 2 * 0.012;
            // The first point is the rim at the foot, then seven rings step inwards at water
            // level: a radius of 3 gives 3, 2.5, 2 and so on to 0. Shading is handed points
            // relative to the pool, hence the centre added back before DepthAt, and the deep
            // colour is reached 2.4 inside the shore.
            m.Lathe(centre, shallow, [(radius, 0), .. Enumerable.Range(0, 7).Select(ring => (Xy)(radius * (6 - ring) / 6.0, level))])
                .Sides(28).Shaded(point => Color.Lerp(shallow, deep, Scalar.SmoothStep(0, 2.4f, DepthAt(centre + point))));
        }
    }, [.. ZooMap.Pond.Pools.Select(pool => Solid.Post(pool.Centre + Vec.Down, pool.Radius, 1 + ZooMap.Pond.WaterLevel).As(Surface.Water))])
    { Material = Wet, CastsShadow = false };

    /// <summary>Pale rings and streaks on the water, which would otherwise read as blue paint; the ducks ride a ring of their own.</summary>
    public static readonly SetPiece Ripples = new("Ripples", m =>
    {
        // The fixed seed repeats the same layout on each build. Another draw added anywhere below
        // shifts what comes after it.
        var random = new Random(9);
        var (ring, glint) = (Palette.Water.Lighter(0.3f), Palette.Water.Lighter(0.5f));
        var level = ZooMap.Pond.WaterLevel + 0.004f;
        // The ducks' ring goes in first, so that the random ripples are tested against it and keep
        // clear.
        var ripples = new List<(Vector3 Centre, float Size)> { (ZooMap.Pond.Ducks, 0.9f) };
        foreach (var (centre, radius) in ZooMap.Pond.Pools)
        {
            // A quota on top of what is already there: a radius of 3 allows 3 more ripples out of
            // 9 tries. Failed tries are not repeated, so a pool may end up with fewer.
            var wanted = ripples.Count + (int)(radius * 1.2f);
            for (var i = 0; i < radius * 3; i++)
            {
                // A random heading from the centre, then a random distance outwards. The distance
                // runs from 0.5 to radius - 1, so a pool needs a radius above 1.5.
                var at = new Spot(centre, random.Range(0, 360)).At(0, 0, random.Range(0.5f, radius - 1)).Position;
                var size = random.Range(0.25f, 0.5f);
                // A ripple's outer ring reaches about 1.65 times its size, so a factor of 1.8
                // leaves a gap: two of size 0.4 reach 0.68 each and must be over 1.44 apart.
                var isClear = ripples.All(other => Vector3.Distance(other.Centre, at) > (other.Size + size) * 1.8f);
                // Twice the size keeps the outer ring off the shore. Tries go on drawing numbers
                // after the quota is met, so the streaks below do not depend on how many ripples
                // were accepted.
                if (isClear && DepthAt(at) > size * 2 && ripples.Count < wanted)
                {
                    ripples.Add((at, size));
                }
            }

            // Streaks of sky, all one way as if the wind had laid them.
            for (var i = 0; i < radius / 2; i++)
            {
                // Half a radius at most along X and Z puts the farthest corner at 0.71 of the
                // radius, still inside the pool.
                var at = centre + new Vector3(random.Range(-0.5f, 0.5f), 0, random.Range(-0.5f, 0.5f)) * radius;
                m.Patch(at.WithY(level), (random.Range(0.3f, 0.6f), 0.04f), glint, corners: 6).Turned(0, 25, 0);
            }
        }

        foreach (var (i, (centre, size)) in ripples.Index())
        {
            // A ripple looks the same after half a turn, and steps of 47 degrees keep the gaps in
            // neighbouring rings from lining up.
            Ripple(m, centre.WithY(level), size, ring, i * 47);
        }
    })
    { Material = Wet, CastsShadow = false, DrawDistance = 45 };

    public static readonly SetPiece Shore = new("Shore", m =>
    {
        var random = new Random(5);
        // ShoreSpots drops rim points that lie 0.1 or more inside another pool, so the stones
        // follow the outline of the joined pools and not the hidden rims. The stones are about as
        // wide as the spacing, which closes the row.
        foreach (var spot in ShoreSpots(spacing: 0.85f))
        {
            // A spot faces the land, so X runs along the shore and takes the long side of the
            // stone.
            var size = new Vector3(0.52f, random.Range(0.13f, 0.24f), 0.3f) * random.Range(0.85f, 1.02f);
            m.Boulder(spot.Position, size, Color.Lerp(Rock, PaleStone, random.NextSingle())).Dome(-0.2).Sides(8).Steps(3)
                .Turned(0, spot.Yaw + random.Range(-20, 20), 0);
        }
    });

    public static readonly SetPiece Bridge = new("Bridge", m =>
    {
        // The span of 7.8 over 22 planks is 0.355 each, just under a plank's depth of 0.36. Fewer
        // planks would need deeper ones to close the gaps.
        const int Planks = 22;
        for (var i = 0; i < Planks; i++)
        {
            // The middle of the plank on Deck's scale of -1 to 1: the first falls at -0.955 and
            // the last at 0.955.
            var along = (i + 0.5) / Planks * 2 - 1;
            // The slope is measured over a short step along the curve, so the planks follow any
            // change to Deck.
            var pitch = Vec.SignedAngle(Vec.Forward, Deck(along + 0.01) - Deck(along), Vec.Right);
            // Lowered by half its thickness, so that the plank's top and not its middle meets the
            // curve.
            m.Slat(Deck(along) + Vec.Down * 0.04f, (BridgeWidth, 0.08, 0.36), PaleWood.Darker(i % 2 * 0.08f)).Turned(pitch, 0, 0);
        }

        m.Mirror(() =>
        {
            using var side = m.At((BridgeWidth / 2, 0, 0));
            // Both lofts stay open through the loop and gain a key at each post, while the posts
            // themselves are added in between.
            var (rail, girder) = (m.Loft(Coral).Sides(6).Steps(2), m.Loft(Coral.Darker(0.12f)).Sides(6).Steps(1));
            for (var i = 0; i <= BridgeSections; i++)
            {
                // Seven posts for six sections. The 0.94 draws the end posts in by 0.23 from the
                // ends of the deck.
                var foot = Deck((2.0 * i / BridgeSections - 1) * 0.94);
                rail.Key(foot + Vec.Up * 0.7f, 0.055);
                girder.Key(foot + Vec.Down * 0.1f, (0.07, 0.14));
                m.Rod(foot + Vec.Down * 0.1f, foot + Vec.Up * 0.8f, 0.055, Coral).Sides(6);
                m.Ball(foot + Vec.Up * 0.88f, 0.08, Yellow).Sides(6);
            }
        });
    }, [.. Enumerable.Range(0, BridgeSections).SelectMany(BridgeSolids)]);

    public static readonly SetPiece Flamingo = new("Plastic flamingo", m =>
    {
        var pink = Petals[1];
        m.Loft(pink).Key((0, 0.85, 0.12), 0.15).Key((0, 0.86, -0.1), 0.16).Key((0, 0.8, -0.42), 0.02).Sides(10).Steps(3);
        // The neck starts inside the body, swings forward, back and forward again, and the last
        // three keys hook down as the bill, with colour changes on the way.
        m.Loft(pink).Key((0, 0.88, 0.2), 0.06).Key((0, 1.05, 0.34), 0.04).Key((0, 1.3, 0.2), 0.036).Key((0, 1.48, 0.28), 0.06)
            .Key((0, 1.46, 0.39), 0.04, Cream).Key((0, 1.4, 0.45), 0.028, Ink).Key((0, 1.33, 0.45), 0.008).Sides(8).Steps(2);
        m.Mirror(() =>
        {
            m.Rod((0.04, 0, 0), (0.05, 0.75, 0), 0.012, Steel).Sides(4);
            m.Ball((0.052, 1.5, 0.31), 0.014, Ink).Sides(4);
        });
    });

    /// <summary>Its origin is the middle of its top.</summary>
    public static readonly SetPiece BottleStand = new("Bottle stand", m =>
        m.Boards((0, -0.6, 0), (0.8, 0.6, 0.6), PaleWood),
        Solid.Block((0, -0.6, 0), (0.8, 0.6, 0.6)));

    /// <summary>How far a point lies inside the shore; negative on land.</summary>
    public static float DepthAt(Vector3 point) => ZooMap.Pond.Pools.Max(pool => pool.Radius - Vector3.Distance(pool.Centre, point.Flat()));

    /// <summary>Spots along the water's edge, facing the land.</summary>
    public static IEnumerable<Spot> ShoreSpots(float spacing) =>
        from pool in ZooMap.Pond.Pools
        let count = (int)(MathF.Tau * pool.Radius / spacing)
        from i in Enumerable.Range(0, count)
        let spot = new Spot(pool.Centre, 360f * i / count).At(0, 0, pool.Radius)
        where DepthAt(spot) < 0.1f
        select spot;

    /// <summary>Two rings, each broken into two arcs, as a drawn ripple is.</summary>
    /// <summary>Two broken rings of pale water round a point, as if something had just dropped in.</summary>
    internal static void Ripple(ModelBuilder m, Vector3 at, float radius, Color color, float heading)
    {
        // Spread is in radians to either side of the arc's middle, so an arc covers 2.2 and leaves
        // a gap of 0.94 before its opposite. Width is half the band's breadth, so the radius must
        // stay well above it.
        const int Steps = 6;
        const float Width = 0.022f;
        const float Spread = 1.1f;
        for (var ring = 0; ring < 2; ring++)
        {
            var middle = radius * (1 + ring * 0.65f);
            for (var side = 0; side < 2; side++)
            {
                var facing = float.DegreesToRadians(heading) + side * MathF.PI;
                Xy Point(int step, float distance)
                {
                    // Steps 0, 3 and 6 give facing - 1.1, facing and facing + 1.1.
                    var (sin, cos) = MathF.SinCos(facing + Spread * (2f * step / Steps - 1));
                    return (cos * distance, sin * distance);
                }

                var outer = Enumerable.Range(0, Steps + 1).Select(step => Point(step, middle + Width));
                // Taken backwards, so that the outline goes out along one edge and home along the
                // other without crossing itself.
                var inner = Enumerable.Range(0, Steps + 1).Reverse().Select(step => Point(step, middle - Width));
                m.Decal(at, color, [.. outer, .. inner]);
            }
        }
    }

    /// <summary>The top of the deck, from -1 at one bank to 1 at the other.</summary>
    private static Vector3 Deck(double along) =>
        new(0, ZooMap.Pond.BridgeTop.Position.Y * (float)(1 - along * along), (float)(along * BridgeHalfSpan));

    private static Solid[] BridgeSolids(int section)
    {
        // Section 0 runs from -1 to -2/3, where the deck has risen to 5/9 of its full height; each
        // section starts where the last one ended.
        var (from, to) = (Deck(2.0 * section / BridgeSections - 1), Deck(2.0 * (section + 1) / BridgeSections - 1));
        // The rail's 0.38 is half of its 0.76 height, so it stands on the deck line.
        var (under, rail) = (Vec.Down * 0.12f, new Vector3((float)BridgeWidth / 2, 0.38f, 0));
        var rails = Solid.Beam(from + rail, to + rail, 0.14, 0.76).As(Surface.Bars).Mirrored();
        return [Solid.Beam(from + under, to + under, BridgeWidth, 0.28), .. rails];
    }
}

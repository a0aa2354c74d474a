/*
 * Makes the two things the bird climbs, each a detailed shape paired with a few plain posts or
 * blocks to collide with. Top and BackHeight tie the two together, so shapes, solids and vines
 * move as one. Courses lays the stones for both faces of the wall and Vine trails leaves over
 * them. One seeded Random runs through the whole wall, so it comes out the same each time, but an
 * extra draw changes everything after it.
 */
using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The aviary's tree and rock face. Their colliders are upright with flat tops, as climbing needs.</summary>
public static class AviaryClimbs
{
    private const double Top = 3;
    private const double WallWidth = 7.6;
    private const double BackHeight = 5;

    private static readonly Color[] Leaves = [LightLeaf, Leaf, Lime, DarkLeaf];
    private static readonly Color[] Strata = [Rock, Rock.Lighter(0.15f), Color.Lerp(Rock, Terracotta, 0.3f), Rock.Darker(0.06f)];

    /// <summary>
    /// Each vine hangs from an edge: Top goes with the lower face at Z = 0, BackHeight with the
    /// upper face at Z = -1.2. These depths match the fronts given to Courses.
    /// </summary>
    private static readonly (double X, double Y, double Z, double Length)[] Vines =
        [(3.3, Top, 0, 1.9), (2.6, Top, 0, 1.1), (-2.9, BackHeight, -1.2, 1.3), (0.4, BackHeight, -1.2, 1.5)];

    /// <summary>The boughs leave from the back and sides, so that nothing overhangs a bird climbing the front.</summary>
    public static readonly SetPiece Tree = new("Climbing tree", m =>
    {
        // The cosine runs through twelve waves round the trunk and darkens the bark by 0 to 0.1,
        // which reads as ridges. The cut top is left pale.
        m.Lathe(0, Bark, (0.72, -0.05), (0.5, 0.4), (0.45, 1.5), (0.47, 2.6), (0.53, Top))
            .Then(PaleWood, (0.4, Top + 0.01), (0, Top + 0.01))
            .Rounded(0.12).Shaded(p => p.Y > Top - 0.02 ? PaleWood : Bark.Darker(0.05f + 0.05f * MathF.Cos(12 * MathF.Atan2(p.X, p.Z))));
        m.Around(5, _ => m.Loft(Bark).Key((0, 0.45, 0.3), 0.17).Key((0, 0.1, 0.65), 0.14).Key((0.15, -0.04, 1.15), 0.06).Sides(6).Steps(2));
        m.Ring((0, Top - 0.02, 0), 0.5, (0.08, 0.06), Straw).Steps(6);
        m.Ball((0, 1.9, 0.4), (0.15, 0.22, 0.08), DarkWood.Darker(0.45f));
        m.Ring((0, 1.9, 0.44), 0.17, 0.04, Bark).Turned(90, 0, 0).Scaled((1, 1.4, 1)).Steps(5);
        // The sides differ on purpose: the right bough ends at 5.3, the left at 5.7. The two crown
        // solids are written out separately and each starts 0.4 below its bough's end, so move
        // them along with these heights.
        m.Mirror(side =>
        {
            var height = side == "R" ? 5.3 : 5.7;
            m.Loft(Bark).Key((0.15, 2, -0.15), 0.26).Key((0.95, 3, -0.4), 0.2).Key((1.4, 4.2, -0.5), 0.15).Key((1.7, height, -0.4), 0.1)
                .Sides(8).Steps(3);
            using var crown = m.At((1.7, height, -0.4), scale: 0.68);
            // The side's letter serves as a number for the seed, so each crown has its own shape
            // but keeps it from run to run.
            Trees.Crown(m, side == "R" ? Leaves : [.. Leaves.Reverse()], seed: side[0]);
            m.Around(5, i => m.Ball((0.3, -0.95, 1.5), (0.17, 0.22, 0.17), i % 2 == 0 ? Orange : Yellow).Sides(6));
        });
    },
    [
        Solid.Post((0, -0.5, 0), 0.5, Top + 0.5).As(Surface.Tree),
        Solid.Post((1.7, 4.9, -0.4), 1.4, 1.2).As(Surface.Tree),
        Solid.Post((-1.7, 5.3, -0.4), 1.4, 1).As(Surface.Tree),
    ]);

    /// <summary>A face studded with holds, a grassy ledge, and a second face behind it.</summary>
    public static readonly SetPiece Wall = new("Climbing wall", m =>
    {
        var random = new Random(3);
        // Both faces stop 0.05 short of their ledge. The grass slab then covers the joint: for the
        // lower one it spans 2.87 to 3.01, just over the collider's top at 3.
        Courses(m, random, bottom: 0, top: Top - 0.05, front: 0, depth: 1.9);
        Courses(m, random, bottom: Top - 0.05, top: BackHeight - 0.05, front: -1.2, depth: 0.7);
        m.Box((0, Top - 0.06, -0.62), (WallWidth + 0.06, 0.14, 1.3), Grass).Rounded(0.07);
        m.Box((0, BackHeight - 0.06, -1.55), (WallWidth + 0.06, 0.14, 0.78), Grass).Rounded(0.07);
        for (var i = 0; i < 24; i++)
        {
            // Six columns of four holds, odd columns raised by 0.25 to stagger them. Hold 5 is
            // column 1, row 1: x = -2.35 before the random shift, y = 0.45 + 0.62 + 0.25 = 1.32.
            // The highest is at 2.56, below the ledge.
            var (column, row) = Math.DivRem(i, 4);
            var at = new Vector3(column * 0.75f - 3.1f + random.Range(-0.2f, 0.2f), 0.45f + row * 0.62f + column % 2 * 0.25f, 0.01f);
            m.Ball(at, (0.13, 0.09, 0.08), Brights.Cycle(i * 5 + column)).Turned(0, 0, random.Range(-40, 40)).Sides(8).Steps(4);
        }

        foreach (var (x, y, z, length) in Vines)
        {
            using var hanging = m.At((x, y, z + 0.05));
            Vine(m, length);
        }

        m.Include(Plants.Fern.Model, (3.1, Top, -0.8));
        m.Include(Plants.Fern.Model, (-3.3, BackHeight, -1.5));
        m.Include(Plants.Fern.Model, (0.6, BackHeight, -1.5), scale: 1.2);
        m.Include(Plants.Flowers[1].Model, (-2.9, Top, -0.9), scale: 1.5);
        m.Include(AviaryToys.NestBox, (-1.3, 4.1, -1));
    },
    Solid.Block((0, -0.5, -0.95), (WallWidth, Top + 0.5, 1.9)),
    Solid.Block((0, Top, -1.55), (WallWidth, BackHeight - Top, 0.7)));

    /// <summary>A trail of leaves hanging from the origin.</summary>
    public static void Vine(ModelBuilder m, double length)
    {
        m.Loft(DarkLeaf).Key(0, 0.018).Key((0.07, -length * 0.35, 0), 0.016).Key((-0.05, -length * 0.7, 0), 0.014)
            .Key((0.02, -length, 0), 0.01).Sides(4).Steps(2);
        // One leaf for each 0.17 of length, with a part counting as a whole: 1.1 gives seven. They
        // alternate sides, starting at -X.
        for (var i = 0; i < length / 0.17; i++)
        {
            var side = i % 2 * 2 - 1;
            m.Ball((side * 0.09, -0.12 - i * 0.17, 0.02), (0.075, 0.12, 0.02), Leaves.Cycle(i)).Turned(-15, 0, side * 45).Sides(4).Steps(3);
        }
    }

    /// <summary>
    /// Fills a face with rows of stones about one unit high, stretched to fit exactly: 2.95 becomes
    /// three rows of 0.983. A span of half a unit or less rounds to no rows and builds nothing.
    /// </summary>
    private static void Courses(ModelBuilder m, Random random, double bottom, double top, double front, double depth)
    {
        var rows = (int)Math.Round(top - bottom);
        var height = (top - bottom) / rows;
        for (var row = 0; row < rows; row++)
        {
            // Rows alternate between four blocks of 1.9 and five of 1.52, so that the upright
            // joints don't line up.
            var blocks = 4 + row % 2;
            var width = WallWidth / blocks;
            for (var i = 0; i < blocks; i++)
            {
                // The random shift lets a stone stand at most 0.02 in front of the collider's
                // face, or sink 0.04 behind it.
                var centre =
                    (width * (i + 0.5) - WallWidth / 2, bottom + height * (row + 0.5), front - depth / 2 + random.Range(-0.04f, 0.02f));
                // Each stone is 0.08 larger than its cell, so neighbours overlap and their rounded
                // edges leave no holes.
                m.Box(centre, (width + 0.08, height + 0.08, depth), Strata[random.Next(Strata.Length)]).Rounded(0.16).Steps(2);
            }
        }
    }
}

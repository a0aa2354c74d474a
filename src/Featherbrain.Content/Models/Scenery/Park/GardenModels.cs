using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The flower garden's fixtures.</summary>
public static class GardenModels
{
    public const float BedRadius = 2;

    /// <summary>A ring of edging round soil and low leaves, which feet pass through.</summary>
    public static readonly SetPiece FlowerBed = new("Flower bed", m =>
    {
        m.Lathe(0, Soil, (BedRadius, 0), (BedRadius * 0.7, 0.04), (0, 0.05));
        m.Around(7, i => m.Foliage((0, 0, BedRadius * 0.6), (0.62, 0.24, 0.55), i % 2 == 0 ? Leaf : LightLeaf).Dome().Sides(8));
        m.Ring((0, 0.02, 0), BedRadius, (0.13, 0.1), Terracotta).Steps(5).Striped(Terracotta, Terracotta.Lighter(0.2f), 24, sidesEach: 1);
    });

    public static readonly SetPiece Rockery = new("Rockery", m =>
    {
        m.Boulder((0, 1.2, 0), (1.5, 1.4, 1.3), Rock).Squared(0.7);
        m.Ball((0, 2.5, 0), (1.05, 0.12, 0.9), Grass).Sides(12);
        m.Mirror(side =>
        {
            var lift = side == "R" ? 0 : 0.25;
            m.Boulder((2.2, 0.7 + lift, 0.2), (1.2, 0.95, 1.1), Stone).Turned(0, 20, 0);
            m.Boulder((3.8, 0.3, 0.1), (0.9, 0.6 + lift, 0.9), Rock);
            m.Boulder((0.9, 0.3, 1.5), (0.85, 0.55 + lift, 0.7), Rock.Lighter(0.15f)).Turned(0, -15, 0);
            m.Include(Plants.Fern.Model, (2.1, 1.55 + lift, 0.2));
            m.Include(Plants.Flowers[side == "R" ? 3 : 0].Model, (0.9, 0.82 + lift, 1.5), scale: 1.6);
        });
    },
    [
        Solid.Block(0, (2.8, 2.6, 2.4)),
        .. Solid.Post((2.2, 0, 0.2), 1.15, 1.7).Mirrored(),
        .. Solid.Post((3.8, 0, 0.1), 0.85, 0.95).Mirrored(),
        .. Solid.Post((0.9, 0, 1.5), 0.75, 0.9).Mirrored(),
    ]);

    /// <summary>Its origin is the middle of the foot of its face.</summary>
    public static readonly SetPiece SpiderWall = new("Spider wall", m =>
    {
        for (var stone = 0; stone < 20; stone++)
        {
            var (row, column) = Math.DivRem(stone, 4);
            var color = Color.Lerp(Stone, Rock, stone * 7 % 5 / 4f);
            m.Box((column * 0.8 - 1.26 + row % 2 * 0.12, 0.22 + row * 0.46, -0.3), (0.82, 0.48, 0.6), color).Rounded(0.06).Steps(1);
        }

        using (m.At((-1.3, 2.3, 0.03)))
        {
            AviaryClimbs.Vine(m, 1.4);
        }

        using var web = m.At((0.8, 1.6, 0.02), (90, 0, 0));
        m.Around(8, _ => m.Rod(0, (0, 0, 0.6), 0.006, Color.White).Sides(3));
        m.Around(3, i => m.Ring(0, 0.16 * (i + 1), 0.006, Color.White).Sides(8).Steps(3).Turned(0, -120 * i, 0));
    }, Solid.Block((0, -0.3, -0.3), (3.3, 2.6, 0.6)));

    public static readonly SetPiece Beehive = new("Beehive", m =>
    {
        m.Cylinder((0, 0.3, 0), 0.42, 0.64, Bark).Sides(12);
        for (var coil = 0; coil < 5; coil++)
        {
            var radius = 0.46 * Math.Cos(coil * 0.29);
            m.Ball((0, 0.72 + coil * 0.16, 0), (radius, 0.13, radius), Straw.Darker(coil % 2 * 0.08f)).Squared(0.1).Sides(14).Steps(5);
        }

        m.Ball((0, 0.76, 0.43), (0.1, 0.08, 0.04), Ink);
    }, Solid.Post(0, 0.45, 1.45));

    public static readonly SetPiece Compost = new("Compost heap", m =>
    {
        m.Around(4, _ => m.Boards((0, 0, 0.75), (1.6, 0.7, 0.08), Wood));
        m.Boulder((0, 0.5, 0), (0.7, 0.45, 0.7), Soil);
        m.Around(5, i => m.Ball((0.1, 0.9, 0.2 + i * 0.06), (0.14, 0.04, 0.06), i % 2 == 0 ? Yellow : Lime).Sides(6));
    }, Solid.Block(0, (1.6, 0.9, 1.6)));

    /// <summary>An arch of roses over a path that runs along Z.</summary>
    public static readonly SetPiece RoseArch = new("Rose arch", m =>
    {
        const int Puffs = 9;
        m.Mirror(() =>
        {
            m.Loft(Cream).Key((2.2, 0, 0), 0.07).Key((2.2, 2, 0), 0.07).Key((1.5, 3.15, 0), 0.07).Key((0, 3.6, 0), 0.07).Sides(6).Steps(3);
            m.Foliage((2.25, 0.4, 0), (0.4, 0.55, 0.4), DarkLeaf).Sides(10);
        });
        for (var i = 0; i < Puffs; i++)
        {
            var (sin, cos) = Math.SinCos(Math.PI * i / (Puffs - 1));
            using var puff = m.At((2.2 * cos, 1.8 + 1.8 * sin, 0));
            m.Foliage(0, (0.48, 0.42, 0.36), i % 2 == 0 ? Leaf : LightLeaf).Sides(10).Steps(5);
            m.Around(2, _ => m.Blossom((0.1, 0, 0.37), 0.19, Petals[1 + i % 2], (90, 0, 0)));
        }
    }, Solid.Post((2.2, 0, 0), 0.25, 2.4).Mirrored());

    private static readonly (Xyz At, Xyz Size)[] GiraffePatches =
    [
        ((0.5, 2.05, -0.35), (0.08, 0.17, 0.2)), ((0.55, 1.7, 0.1), (0.08, 0.15, 0.17)), ((0.48, 2.1, 0.3), (0.08, 0.13, 0.15)),
        ((0.5, 1.55, -0.6), (0.07, 0.12, 0.14)), ((0.42, 2.25, -0.75), (0.07, 0.11, 0.13)),
        ((0.24, 2.95, 0.84), (0.05, 0.12, 0.1)), ((0.21, 3.45, 0.98), (0.05, 0.1, 0.09)), ((0.18, 3.85, 1.06), (0.05, 0.08, 0.07)),
        ((0.5, 1.2, 0.45), (0.06, 0.1, 0.1)), ((0.55, 1.25, -0.7), (0.06, 0.1, 0.1)),

        // Front, back and top too, as a visitor meets it head on along the path or the bird looks down on it.
        ((0.2, 1.75, 0.9), (0.13, 0.12, 0.07)), ((0.24, 2.25, 0.78), (0.11, 0.1, 0.07)), ((0.12, 3.1, 1.15), (0.09, 0.11, 0.05)),
        ((0.1, 3.6, 1.27), (0.07, 0.09, 0.05)), ((0.2, 1.95, -1.12), (0.14, 0.13, 0.07)), ((0.18, 2.48, 0.05), (0.15, 0.06, 0.19)),
        ((0.2, 2.33, -0.72), (0.13, 0.06, 0.16)),
    ];

    /// <summary>
    /// Clipped from two hedges, the darker one left in patches as a giraffe's are, sunnier towards its top, with a mane and a tufted
    /// tail, so that it reads as a giraffe from across the garden and as a hedge close to.
    /// </summary>
    public static readonly SetPiece TopiaryGiraffe = new("Topiary giraffe", m =>
    {
        var sunny = Color.Lerp(LightLeaf, Lime, 0.5f);
        Color Clipped(Vector3 point) => Color.Lerp(Leaf, sunny, Scalar.SmoothStep(0.2f, 4.4f, point.Y));
        using var clipped = m.Detail(0.55);
        m.Loft(Leaf).Key((0, 1.75, -0.6), 0.55).Key((0, 1.9, 0.35), 0.6).Key((0, 2.7, 0.85), 0.3).Key((0, 3.9, 1.1), 0.22).Shaded(Clipped);
        m.Rod((0, 4.1, 1.1), (0, 3.95, 1.65), 0.32, Leaf, 0.22).Shaded(Clipped);
        m.Rod((0, 1.9, -1.1), (0, 1.1, -1.35), 0.05, DarkLeaf, 0.11);
        m.Foliage((0, 1.02, -1.38), (0.13, 0.2, 0.13), DarkLeaf).Sides(8);
        for (var tuft = 0; tuft < 5; tuft++)
        {
            var along = tuft / 4f;
            var at = Vector3.Lerp(new Vector3(0, 2.55f, 0.62f), new Vector3(0, 3.95f, 0.9f), along);
            m.Foliage(at, (0.09, 0.16, 0.12), tuft % 2 == 0 ? DarkLeaf : Leaf).Sides(7).Steps(4).Turned(-15, 0, 0);
        }

        m.Mirror(() =>
        {
            m.Rod((0.3, 1.6, 0.4), (0.38, 0.1, 0.5), 0.22, Leaf, 0.17).Shaded(Clipped);
            m.Rod((0.3, 1.6, -0.65), (0.38, 0.1, -0.75), 0.24, Leaf, 0.17).Shaded(Clipped);
            m.Rod((0.12, 4.3, 1.05), (0.16, 4.62, 1), 0.05, DarkLeaf, 0.08);
            m.Ball((0.16, 4.66, 1), 0.075, DarkLeaf).Sides(7);
            m.Ball((0.4, 4.25, 0.95), (0.2, 0.09, 0.06), LightLeaf).Turned(0, 0, 25);
            m.Blossom((0.28, 4.2, 1.28), 0.11, Cream, (0, -20, -80));
            m.Blossom((0.58, 1.9, 0.2), 0.2, Yellow, (0, 0, -90));
            m.Blossom((0.56, 1.75, -0.5), 0.17, Yellow, (0, 0, -90));
            m.Blossom((0.28, 3, 0.92), 0.14, Yellow, (0, 0, -90));

            // Patches on the flank, the neck and the thighs, sunk into the surface so that only their tops stand proud of it.
            foreach (var (i, (at, size)) in GiraffePatches.Index())
            {
                GiraffePatch(m, at, size.Value * 1.15f, i);
            }
        });
    }, Solid.Block((0, 0, -0.15), (1.1, 2.4, 1.8)), Solid.Post((0, 2.4, 1.05), 0.32, 2));

    public static readonly SetPiece Picnic = new("Picnic", m =>
    {
        for (var square = 0; square < 25; square++)
        {
            var (row, column) = Math.DivRem(square, 5);
            m.Plate((column * 0.4 - 0.8, 0, row * 0.4 - 0.8), 0.4, 0.02, Color.Lerp(Cream, Blue, (row % 2 + column % 2) * 0.35f), 0).Flat();
        }

        m.Lathe((0.4, 0, 0.3), Straw, (0.2, 0), (0.27, 0.28)).Squared(0.6).Scaled((1.3, 1, 1));
        m.Ring((0.4, 0.26, 0.3), 0.23, 0.02, Wood).Turned(0, 0, 90).Steps(4);
        m.Around(2, _ => m.Cylinder((-0.45, 0.02, 0.4), 0.17, 0.02, Color.White).Sides(12));
    });

    /// <summary>
    /// A clipped patch, lobed a little differently each time round its rim, so that its edge where it breaks the hedge is rounded
    /// and irregular as a giraffe's are, and not the even polygon of a ball's cut. Its poles point out of the hedge, so that the
    /// rim is its finest line.
    /// </summary>
    private static void GiraffePatch(ModelBuilder m, Xyz at, Vector3 radius, int seed)
    {
        var (local, turn) = radius.X <= MathF.Min(radius.Y, radius.Z) ? (new Vector3(radius.Y, radius.X, radius.Z), new Vector3(0, 0, 90))
            : radius.Z <= radius.Y ? (new Vector3(radius.X, radius.Z, radius.Y), new Vector3(90, 0, 0))
            : (radius, Vector3.Zero);
        var phase = seed * 2.3f;
        m.Ball(at, local, Color.Lerp(DarkLeaf, Ink, 0.2f)).Sides(12).Steps(2).Warped(p =>
        {
            var angle = MathF.Atan2(p.Z / local.Z, p.X / local.X);
            var lobes = 1 + (0.2f * MathF.Sin((2 * angle) + phase)) + (0.12f * MathF.Sin((3 * angle) - (phase * 1.7f)));
            return new Vector3(p.X * lobes, p.Y, p.Z * lobes);
        }).Turned(turn.X, turn.Y, turn.Z);
    }
}

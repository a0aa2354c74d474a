/*
 * Builds the set pieces of a keeper's yard, from the shed to a sand heap. Each pairs a callback
 * that adds shapes to a ModelBuilder with any colliders, which are written out by hand, so a
 * change to a drawn size must be carried over to the solids unless both read the same constant.
 * The shed's callback ends in WoodStore, which draws in a frame moved to the shed's side.
 */
using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The keeper's shed and the clutter of its yard.</summary>
public static class ShedModels
{
    /// <summary>
    /// Shared by walls, corner posts, roof and colliders, so they move together. Boards splits it
    /// into ceil(2.9 / 0.32) = 10 courses of 0.29.
    /// </summary>
    private const double Eaves = 2.9;
    private const double StoreHeight = 1.9;

    /// <summary>
    /// Width, rise and full depth. GableRoof takes 0.4 off each end for its gable, so 7.8 leaves 7,
    /// the width of the walls. It must stay above Shed, whose initialiser reads it for the
    /// colliders, because static fields are set in textual order.
    /// </summary>
    private static readonly Xyz Roof = (7.8, 1.35, 5.3);

    public static readonly SetPiece Shed = new("Keeper's shed", m =>
    {
        m.Boards(0, (7, Eaves, 4.5), Color.Hex(0x7FA86B));
        // One post becomes four: the mirror gives the pair at the front, the half turn the pair at
        // the back.
        m.Around(2, _ => m.Mirror(() => m.Box((3.48, Eaves / 2, 2.23), (0.2, Eaves, 0.2), Cream)));
        m.GableRoof((0, Eaves, 0), Roof, Terracotta, PaleWood);
        m.Door((0, 0, 2.26), 1.1, Wood);
        m.Window((-1.5, 1.6, 2.25), (0.8, 0.8), Cream);
        m.Sign((0, 2.48, 2.32), 0.22, Yellow, Ink, "Keep out");
        m.Loft(Ink).Key((-2.6, 1.5, 2.28), 0.02).Key((-2.62, 2.4, 2.28), 0.02).Key((-3.2, 2.7, 2.28), 0.02).Sides(5);
        // The moved frame lasts until the callback ends, so parts of the shed itself must be added
        // before this. The store's collider repeats the same offset.
        using var store = m.At((-4.7, 0, 0.4));
        WoodStore(m);
    },
    [
        Solid.Block(0, (7, Eaves, 4.5)),
        Solid.Block((-4.7, 0, 0.4), (2.5, StoreHeight, 2.8)),
        .. Carpentry.GableSolids((0, Eaves, 0), Roof),
    ]);

    /// <summary>Its origin is the middle of its top.</summary>
    public static readonly SetPiece Workbench = new("Workbench", m =>
    {
        m.Box((0, -0.05, 0), (2.2, 0.1, 0.85), PaleWood);
        m.Box((0, -0.6, 0), (2, 0.05, 0.7), Wood);
        // The legs reach from -0.86 to -0.08, running 0.02 into the top, whose underside is at
        // -0.1.
        m.Around(2, _ => m.Mirror(() => m.Box((0.95, -0.47, 0.32), (0.11, 0.78, 0.11), Wood)));
        m.Box((0.75, 0.11, -0.15), (0.5, 0.22, 0.26), Blue).Rounded(0.04);
        // Centred on the box's top face at 0.22, so the lower half is hidden and the rest stands
        // up as a handle.
        m.Ring((0.75, 0.22, -0.15), 0.08, 0.014, Steel).Turned(90, 0, 0).Sides(8).Steps(4);
        m.Around(3, i => m.Cylinder((0.3 * i, -0.46, 0.1), 0.12, 0.22, Brights[i]).Sides(10));
    }, Solid.Block((0, -0.85, 0), (2.2, 0.85, 0.85)));

    /// <summary>Its origin is the hook at the end of its arm.</summary>
    public static readonly SetPiece Hoist = new("Hoist", m =>
    {
        // Spans -3.65 to 0.35, which sinks it 0.05 below the foot of its collider at -3.6.
        m.Box((0, -1.65, -1.7), (0.24, 4, 0.24), Wood);
        m.Box((0, 0.15, -0.8), (0.18, 0.2, 2.1), Wood);
        // At 45 degrees its half length of 0.65 covers about 0.46 each way, so it runs from inside
        // the post up into the arm.
        m.Box((0, -0.35, -1.25), (0.12, 0.12, 1.3), DarkWood).Turned(-45, 0, 0);
        m.Ring((0, 0.02, 0), 0.08, 0.02, Steel).Turned(0, 0, 90);
    }, Solid.Block((0, -3.6, -1.7), (0.26, 3.95, 0.26)), Solid.Box((0, 0.17, -0.8), (0.26, 0.16, 2.1)));

    public static readonly SetPiece Barrel = new("Barrel", m =>
    {
        m.Lathe(0, Wood, (0.33, 0), (0.41, 0.3), (0.41, 0.65), (0.33, 0.95)).Striped(Wood, Wood.Lighter(0.12f), 12, sidesEach: 1);
        // At this height the staves' radius is 0.33 + 0.08 * 0.24 / 0.3 = 0.394, so a hoop of 0.39
        // just stands proud. The upper hoop mirrors it, at 0.95 - 0.24 = 0.71.
        m.Ring((0, 0.24, 0), 0.39, (0.018, 0.04), Steel).Sides(12).Steps(4);
        m.Ring((0, 0.71, 0), 0.39, (0.018, 0.04), Steel).Sides(12).Steps(4);
    }, Solid.Post(0, 0.4, 0.95));

    public static readonly SetPiece Wheelbarrow = new("Wheelbarrow", m =>
    {
        // The profile turns inward at the rim, then the soil starts just below it and peaks 0.1
        // above it in the middle.
        m.Lathe((0, 0.32, 0), Orange, (0.26, 0), (0.42, 0.32), (0.38, 0.32)).Then(Soil, (0.36, 0.28), (0, 0.42)).Squared(0.6)
            .Scaled((0.9, 1, 1.25));
        m.Cylinder((0, 0.2, 0.6), 0.2, 0.1, Ink).Turned(0, 0, 90);
        m.Mirror(() =>
        {
            m.Rod((0.08, 0.2, 0.6), (0.3, 0.56, -1), 0.025, PaleWood).Sides(6);
            // Starts about where the shaft above passes z -0.35, so moving the shaft means moving
            // the leg.
            m.Rod((0.22, 0.4, -0.35), (0.25, 0, -0.42), 0.02, Steel).Sides(6);
        });
    }, Solid.Block(0, (0.75, 0.66, 1.3)).As(Surface.Metal));

    /// <summary>A stump for splitting logs on, with the last one split on top of it.</summary>
    public static readonly SetPiece ChoppingBlock = new("Chopping block", m =>
    {
        m.Lathe(0, Bark, (0.36, 0), (0.3, 0.08), (0.29, 0.5)).Then(PaleWood, (0, 0.52)).Sides(12);
        m.Ring((0, 0.521, 0), 0.18, (0.012, 0.002), Bark.Lighter(0.15f)).Sides(12).Steps(3);
        m.Lathe((0.05, 0.52, 0.02), Bark, (0.14, 0), (0.14, 0.3)).Then(PaleWood, (0, 0.3)).Sides(10).Scaled((0.55, 1, 1));
        m.Lathe((-0.25, 0, 0.3), Bark, (0.13, 0), (0.13, 0.28)).Then(PaleWood, (0, 0.28)).Sides(9).Turned(90, 40, 0);
    }, Solid.Post(0, 0.33, 0.6));

    /// <summary>A garden hose in coils where it was dropped, its nozzle on top. Too low to need a collider.</summary>
    public static readonly SetPiece Hose = new("Hose", m =>
    {
        var rubber = Color.Lerp(Leaf, Lime, 0.4f);
        for (var coil = 0; coil < 3; coil++)
        {
            // Radii shrink by 0.035 while centres drift by 0.03, so the coils nearly line up on +X
            // (0.36, 0.355, 0.35) and step inwards on -X.
            m.Ring((coil * 0.03, 0.03 + coil * 0.035, 0), 0.36 - coil * 0.035, 0.028, rubber.Darker(coil % 2 * 0.08f)).Sides(16).Steps(4);
        }

        // Begins within the top coil, at its height of 0.1, and ends where the nozzle starts.
        m.Loft(rubber).Key((0.3, 0.1, 0.2), 0.028).Key((0.1, 0.12, 0.1), 0.028).Key((-0.05, 0.13, 0.05), 0.028).Sides(6).Steps(2);
        m.Lathe((-0.05, 0.13, 0.05), Yellow, (0.035, 0), (0.03, 0.1), (0.015, 0.14)).Sides(8).Turned(0, 0, 90);
    })
    { CastsShadow = false };

    /// <summary>A heap of sand for the paths, with the spade left standing in it.</summary>
    public static readonly SetPiece SandHeap = new("Sand heap", m =>
    {
        var heap = Color.Lerp(Sand, Soil, 0.22f);
        m.Boulder((0, 0, 0), (0.95, 0.5, 0.8), heap).Dome();
        m.Boulder((0.75, 0, 0.35), (0.45, 0.2, 0.4), heap.Lighter(0.06f)).Dome();
        // The rest is drawn in the spade's leaning frame. Its origin, the blade's middle, is 0.3
        // up in a heap about 0.5 high, which buries most of the blade.
        using var spade = m.At((0.15, 0.3, 0.1), (0, 0, -18));
        m.Box((0, 0, 0), (0.2, 0.26, 0.02), Steel).Rounded(0.008);
        m.Rod((0, 0.1, 0), (0, 0.9, 0), 0.02, PaleWood).Sides(6);
        m.Loft(Ink).Key((-0.07, 0.9, 0), 0.015).Key((0, 1.02, 0), 0.015).Key((0.07, 0.9, 0), 0.015).Sides(4).Steps(2);
    }, Solid.Post(0, 0.75, 0.5));

    private static void WoodStore(ModelBuilder m)
    {
        m.Box((0, StoreHeight - 0.07, 0), (2.6, 0.14, 2.9), Terracotta.Darker(0.1f));
        m.Around(2, _ => m.Mirror(() => m.Box((1.15, 0.9, 1.3), (0.14, 1.8, 0.14), Wood)));
        for (var log = 0; log < 20; log++)
        {
            var (row, column) = Math.DivRem(log, 5);
            // Four rows of five, odd rows shifted by 0.12 and ends staggered by up to 0.1. Log 7
            // is row 1, column 2: x 0.84 - 0.9 + 0.12 = 0.06, y 0.6, z 0.05.
            var at = (column * 0.42 - 0.9 + row % 2 * 0.12, 0.2 + row * 0.4, log * 7 % 3 * 0.05);
            m.Lathe(at, Bark, (0.22, -1.25), (0.22, 1.23), (0.17, 1.25)).Then(PaleWood, (0, 1.25)).Sides(7).Turned(90, 0, 0);
        }
    }
}

/*
 * Builds three small buildings, each from a drawing callback and a list of solids. Eaves heights
 * and roof sizes are shared between the two, so the gabled roofs and their solids change together,
 * while most wall and furniture measurements are repeated by hand. Boxes are placed by their
 * centre but solid blocks by their foot, which is why the same part has different heights in the
 * two lists.
 */
using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The toilet hut, the guard's box and the entrance lodge.</summary>
public static class HutModels
{
    private const double ToiletEaves = 2.5;
    private const double LodgeEaves = 3;

    /// <summary>The middle of the toilet's seat, in the hut's space.</summary>
    public static readonly Vector3 ToiletSeat = new(0, 0.45f, -0.55f);

    /// <summary>
    /// Wider and deeper than the walls, for the overhang: 3.8 across against about 2.92 leaves 0.44
    /// on each side.
    /// </summary>
    private static readonly Xyz ToiletRoof = (3.8, 1.15, 3.6);
    private static readonly Xyz LodgeRoof = (6.8, 1.5, 5.6);

    /// <summary>The cubicle has lost its door, to the bird's delight.</summary>
    public static readonly SetPiece Toilet = new("Toilet hut", m =>
    {
        var paint = Glass.Darker(0.05f);
        m.Boards((0, 0, -1.2), (2.9, ToiletEaves, 0.2), paint);
        m.Mirror(() =>
        {
            m.Boards((1.35, 0, 0), (0.22, ToiletEaves, 2.5), paint);
            m.Box((1.3, ToiletEaves / 2, 1.25), (0.4, ToiletEaves, 0.2), Cream);
        });
        m.Box((0, 0, 0), (2.6, 0.03, 2.5), PaleStone);
        m.GableRoof((0, ToiletEaves, 0), ToiletRoof, Blue.Lighter(0.15f), Cream);
        m.Sign((0, ToiletEaves + 0.35, 1.8), 0.42, Cream, Blue, "WC");
        // The pan starts on the floor because its profile already climbs to ToiletSeat.Y; keeping
        // Y in the origin would count it twice and put the seat at 0.9.
        m.Lathe(ToiletSeat with { Y = 0 }, Color.White, (0.2, 0), (0.15, 0.18), (0.28, 0.4)).Then(PaleWood, (0.3, 0.41), (0.29, ToiletSeat.Y), (0.18, ToiletSeat.Y))
            .Then(Glass, (0.15, 0.3)).Sides(14);
        m.Box((0, 0.75, -0.98), (0.6, 0.55, 0.24), Color.White).Rounded(0.06);
        m.Cylinder((1.14, 0.8, -0.2), 0.09, 0.16, Color.White).Turned(90, 0, 0);
        // The loose end of the paper hangs from the roll's near side: 1.14 - 0.09 = 1.05, with its
        // top level with the roll's middle at 0.8.
        m.Box((1.05, 0.55, -0.2), (0.01, 0.5, 0.15), Color.White);
        // The missing door, tipped back against the outside of the +X wall. This frame lasts to
        // the end of the callback, so anything drawn after it would lean as well.
        using var leaning = m.At((2.05, 0, 0.3), (-13, 90, 0));
        m.Door(0, 0.9, Blue);
    },
    [
        Solid.Block((0, 0, -1.15), (2.9, ToiletEaves, 0.4)),
        Solid.Block((0, 0, -0.7), (0.55, 0.45, 0.6)),
        .. Solid.Block((1.35, 0, 0.05), (0.3, ToiletEaves, 2.6)).Mirrored(),
        Solid.Block((1.7, 0, 0.3), (0.5, 2, 1.1)),
        .. Carpentry.GableSolids((0, ToiletEaves, 0), ToiletRoof),
    ]);

    public static readonly SetPiece GuardHut = new("Guard hut", m =>
    {
        m.Boards(0, (2.4, 0.95, 2.2), Navy.Lighter(0.15f));
        m.Boards((0, 0.95, 0), (2.34, 1.7, 2.14), Cream);
        // Spans 2.62 to 2.9, overlapping the walls, which end at 2.65. The lamp stands on the
        // upper figure and the roof's solid starts from the lower.
        m.Box((0, 2.76, 0.1), (2.9, 0.28, 2.9), Navy).Rounded(0.12);
        m.Window((0, 1.6, 1.08), (1.5, 0.8), Navy);
        m.Sign((0, 2.36, 1.14), 0.2, Navy, Yellow, "Security");
        m.Lathe((0.95, 2.9, 1), Steel, (0.2, 0), (0.2, 0.08)).Then(Blue.Lighter(0.25f), (0.16, 0.09), (0.15, 0.32), (0, 0.38)).Sides(12);
        using var side = m.At((-1.2, 0, 0), (0, Spot.West, 0));
        m.Door(0, 0.9, Blue);
    }, Solid.Block(0, (2.4, 2.7, 2.2)), Solid.Block((0, 2.62, 0.1), (2.9, 0.28, 2.9)));

    /// <summary>Open on the right of its front; the ticket office on the left hides the passage where visitors come and go.</summary>
    public static readonly SetPiece Lodge = new("Entrance lodge", m =>
    {
        m.Box((-1.3, LodgeEaves / 2, 2.1), (3.4, LodgeEaves, 0.4), Plaster);
        // The lintel over the way in, its underside at 2.6. It is slightly thinner than the wall
        // it runs into, so their faces don't coincide where they overlap.
        m.Box((1.55, LodgeEaves - 0.2, 2.1), (2.5, 0.4, 0.38), Plaster);
        m.Box((0, LodgeEaves / 2, -2.3), (6, LodgeEaves, 0.4), Plaster.Darker(0.25f));
        m.Mirror(() =>
        {
            m.Box((2.85, LodgeEaves / 2, -0.1), (0.34, LodgeEaves, 4.7), Plaster);
            m.Box((2.85, LodgeEaves / 2, 2.15), (0.5, LodgeEaves, 0.5), Terracotta);
            // Moves to the outer face of the side wall (2.85 + 0.17), where X runs along the wall.
            // The inner mirror therefore sets two windows on each side.
            using var side = m.At((3.02, 0, -0.1), (0, Spot.East, 0));
            m.Box((0, 0.3, 0), (4.5, 0.66, 0.12), Rock);
            m.Mirror(() => m.Window((1, 1.7, 0), (0.9, 1), Ironwork));
        });
        m.Box((0.4, LodgeEaves / 2, 2.15), (0.3, LodgeEaves, 0.5), Terracotta);
        m.GableRoof((0, LodgeEaves, -0.1), LodgeRoof, Ironwork, Plaster);
        m.Window((-1.2, 1.5, 2.3), (1.6, 0.9), DarkIron);
        m.Awning((-1.2, 2.5, 2.3), 2.3, 0.6, 0.25, Yellow);
        m.Sign((0, LodgeEaves + 0.45, 2.7), 0.36, Cream, DarkIron, "Tickets");
        // Set against the inner face of the back wall, at -2.1, and roughly in line with the front
        // opening. The wall and its solid carry on unbroken behind it.
        m.Door((1.6, 0, -2.08), 1.5, Ironwork);
    },
    [
        Solid.Block((-1.25, 0, 2.1), (3.6, LodgeEaves, 0.5)),
        Solid.Block((0, 0, -2.3), (6, LodgeEaves, 0.4)),
        .. Solid.Block((2.85, 0, 0), (0.4, LodgeEaves, 4.8)).Mirrored(),
        .. Carpentry.GableSolids((0, LodgeEaves, -0.1), LodgeRoof),
    ]);
}

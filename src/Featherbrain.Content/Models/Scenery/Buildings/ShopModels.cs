/*
 * Builds the set pieces of a small shopping area: a stall, a kiosk, a barrow and a dart stand.
 * Each callback draws through a ModelBuilder, nesting moved frames that end with their using
 * scope, and the colliders beside it repeat the main sizes by hand. Stall and kiosk share Counter,
 * and the stall fills its shelves through Trinket.
 */
using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The souvenir stall, the snack kiosk and what stands beside them.</summary>
public static class ShopModels
{
    /// <summary>
    /// The top of the counter's slab, and the height of both counter colliders.
    /// </summary>
    private const double CounterHeight = 0.9;

    public static readonly SetPiece Stall = new("Souvenir stall", m =>
    {
        Counter(m, ahead: 0.95, width: 4.2, Blue);
        m.Boards((0, 0, -1.3), (4.2, 3.3, 0.16), PaleWood);
        // The canvas has dropped to about 2.82 at z 1.15, so poles of 2.8 just meet its underside.
        // A change to the awning's drop or reach must be matched here and in the beam collider.
        m.Mirror(() => m.Rod((2.05, 0, 1.15), (2.05, 2.8, 1.15), 0.06, Cream).Sides(8));
        m.Awning((0, 3.35, -1.4), 4.7, 2.9, 0.6, Blue);
        m.Sign((0, 3.5, 0.9), 0.4, Yellow, Navy, "Souvenirs");
        // These start under the canvas and rise through it to the back of the sign.
        m.Mirror(() => m.Rod((1.1, 2.85, 0.82), (1.1, 3.5, 0.82), 0.035, DarkWood).Sides(6));
        for (var shelf = 0; shelf < 2; shelf++)
        {
            using var row = m.At((0, 1.35 + shelf * 0.65, -1.05));
            m.Box(0, (3.8, 0.05, 0.36), DarkWood);
            for (var i = 0; i < 5; i++)
            {
                using var place = m.At((i * 0.75 - 1.5, 0.025, 0));
                // Adding the shelf number shifts the sequence by one, so each trinket differs in
                // shape from the one directly above or below it.
                Trinket(m, i + shelf);
            }
        }

        using var bunch = m.At((2.15, 0, 1.25));
        m.Around(5, i =>
        {
            // Knots hang at 2.5, 2.82, 3.14, 2.5 and 2.82, so neighbours differ in height. Each
            // lies 0.02 inside the bottom of its balloon, which leaves no gap.
            var knot = new Vector3(0, 2.5f + i % 3 * 0.32f, 0.3f);
            m.Rod((0, 1, 0), knot, 0.005, Cream).Sides(3);
            m.Ball(knot + Vec.Up * 0.26f, (0.23, 0.28, 0.23), Brights[i]).Sides(10);
        });
    },
    [
        Solid.Block((0, 0, 0.95), (4.3, CounterHeight, 0.8)),
        Solid.Block((0, 0, -1.25), (4.2, 3.3, 0.4)),
        Solid.Beam((0, 3.35, -1.4), (0, 2.75, 1.5), 4.7, 0.14),
    ]);

    public static readonly SetPiece Kiosk = new("Snack kiosk", m =>
    {
        Counter(m, ahead: 1.35, width: 3.4, Coral);
        m.Boards((0, 0, -0.2), (3.4, 2.9, 2.4), Mint);
        m.Box((0, 3, -0.2), (3.8, 0.24, 2.8), Cream).Rounded(0.1);
        m.Window((0.55, 1.65, 1), (1.6, 0.95), Cream);
        m.Sign((-1.03, 1.65, 1.03), 0.15, Ink, Cream, "Buns", "Melon", "Eggs");
        m.Awning((0, 2.85, 1), 3.7, 1.05, 0.35, Coral);
        m.Sign((0, 3.4, 1), 0.4, Cream, Terracotta, "Snacks");
        // Turned to face out of the back wall, at -0.2 - 1.2 = -1.4. The braces end this frame
        // before the cone is drawn.
        using (m.At((0, 0, -1.4), (0, 180, 0)))
        {
            m.Door(0, 0.9, Coral);
        }

        // The 8 degree lean carries the tip, about 2.8 up, some 0.39 towards -X. The upright post
        // collider stands at x -0.2, half way along that.
        using var cone = m.At((0, 3.1, -0.4), (0, 0, 8));
        m.Lathe(0, PaleWood, (0.14, 0), (0.5, 1.2), (0.56, 1.22), (0.56, 1.36)).Sides(14);
        m.Ball((0, 1.62, 0), (0.6, 0.5, 0.6), Pink).Sides(14);
        m.Ball((0.04, 2.2, 0), (0.48, 0.42, 0.48), Cream).Sides(14);
        m.Ball((0.08, 2.68, 0), 0.13, Purple);
    },
    [
        Solid.Block((0, 0, 1.35), (3.5, CounterHeight, 0.8)),
        Solid.Block((0, 0, -0.2), (3.4, 3.12, 2.4)),
        Solid.Beam((0, 2.85, 1), (0, 2.5, 2.05), 3.7, 0.12),
        Solid.Post((-0.2, 3.1, -0.4), 0.45, 2.6),
    ]);

    /// <summary>Its origin is the middle of its top.</summary>
    public static readonly SetPiece Barrow = new("Barrow", m =>
    {
        m.Boards((0, -0.34, 0), (1.9, 0.34, 0.9), PaleWood);
        m.Around(2, side =>
        {
            // The second pass is turned by half, which would also swap the wheel's end of the
            // barrow. Negating x cancels that, so both wheels sit at x 0.45, one on each side.
            using var wheel = m.At((side == 0 ? 0.45 : -0.45, -0.38, 0.5), (90, 0, 0));
            m.Ring(0, 0.29, 0.035, Coral).Sides(14).Steps(5);
            // Each rod spans the full diameter, so three make six spokes.
            m.Around(3, _ => m.Rod((-0.28, 0, 0), (0.28, 0, 0), 0.018, Cream).Sides(4));
        });
        m.Box((-0.75, -0.52, 0), (0.08, 0.38, 0.7), DarkWood);
    }, Solid.Block((0, -0.7, 0), (1.9, 0.7, 0.9)));

    /// <summary>Its origin is the middle of its face, where the target hangs.</summary>
    public static readonly SetPiece DartStand = new("Dart stand", m =>
    {
        // Reaches from -0.75 to 0.75, centred on the origin, with its front at -0.01, level with
        // the collider's.
        m.Boards((0, -0.75, -0.08), (1.5, 1.5, 0.14), Navy);
        m.Mirror(() => m.Box((0.78, -0.35, -0.08), (0.12, 2.5, 0.18), Yellow));
        m.Sign((0, 1, 0), 0.24, Coral, Cream, "Darts");
    }, Solid.Block((0, -1.6, -0.16), (1.68, 2.5, 0.3)));

    private static void Counter(ModelBuilder m, double ahead, double width, Color color)
    {
        // An odd number gives both end panels the main colour.
        const int Panels = 9;
        for (var i = 0; i < Panels; i++)
        {
            // Centres the panels on x 0: at width 4.2 the first is at -1.87 and its outer edge at
            // -2.1. Their tops, at 0.82, meet the underside of the slab.
            m.Slat((width * ((i + 0.5) / Panels - 0.5), 0.4, ahead), (width / Panels, 0.84, 0.66), i % 2 == 0 ? color : Cream);
        }

        m.Box((0, CounterHeight - 0.04, ahead), (width + 0.16, 0.08, 0.84), PaleWood);
    }

    /// <summary>
    /// Stands on the current frame's origin; kind picks both colour and shape.
    /// </summary>
    private static void Trinket(ModelBuilder m, int kind)
    {
        var color = Brights.Cycle(kind);
        switch (kind % 3)
        {
            case 0:
                // The profile climbs the outside, crosses the rim and comes back down inside,
                // leaving a hollow cup.
                m.Lathe(0, color, (0.1, 0), (0.11, 0.22), (0.09, 0.22), (0.08, 0.1)).Sides(10);
                m.Ring((0.13, 0.11, 0), 0.06, 0.016, color).Turned(90, 0, 0).Sides(8).Steps(4);
                break;
            case 1:
                m.Lathe(0, color, (0.13, 0), (0.1, 0.08)).Sides(10);
                m.Ball((0, 0.19, 0), 0.14, Glass).Sides(8);
                break;
            default:
                // The chosen colour is not passed on here.
                m.Include(PondModels.Duck, scale: 0.7);
                break;
        }
    }
}

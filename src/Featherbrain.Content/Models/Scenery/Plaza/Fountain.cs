/*
 * Builds the fountain as two set pieces round one origin: Basin is the stone with its solids, and
 * Pool is the water, kept apart for its own material and its lack of a shadow. The two share the
 * constants below and must be placed at the same spot to fit. Basin finishes by calling Cherub in
 * a frame raised to the top of the pedestal. Pool takes its material, ripples and duck from
 * PondModels.
 */
using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The plaza's fountain, whose cherub waters the pavement.</summary>
public static class Fountain
{
    /// <summary>
    /// The nominal size, from which the other rings are offset: the stone's foot reaches 2.62,
    /// while the water ends at 2.2.
    /// </summary>
    private const double Radius = 2.5;
    private const double RimHeight = 0.5;
    private const double WaterLevel = 0.36;
    private const double BowlHeight = 1.6;

    private static readonly Color Marble = Color.Hex(0xF4EEE4);

    /// <summary>
    /// The rim's solid is a ring of twelve blocks, 30 degrees apart, which leaves the middle open
    /// for the water's own solid. At their middle line, 2.33 out, a side of 1.25 would just close
    /// the ring, so a width of 1.34 overlaps the corners.
    /// </summary>
    public static readonly SetPiece Basin = new("Fountain", m =>
    {
        // The profile climbs the outside, crosses the rim and drops inside to 2.12, below the
        // water. The water's edge at 2.2 is therefore buried in the stone and shows no gap.
        m.Lathe(0, Stone, (Radius + 0.12, -0.02), (Radius + 0.1, 0.12))
            .Then(PaleStone, (Radius - 0.04, 0.14), (Radius - 0.04, 0.36), (Radius + 0.08, 0.4))
            .Then(PaleStone, (Radius + 0.05, RimHeight), (Radius - 0.36, RimHeight))
            .Then(Mint, (Radius - 0.38, 0.2)).Rounded(0.05).Steps(1).Sides(28);
        m.Lathe(0, PaleStone, (0.7, 0.2), (0.62, 0.52), (0.3, 0.65), (0.24, 1.05), (0.95, 1.35), (1.12, BowlHeight), (0.98, BowlHeight),
            (0.9, 1.48)).Rounded(0.12).Steps(1).Sides(18);
        m.Lathe(0, PaleStone, (0.36, 1.45), (0.24, 1.62), (0.32, 1.74)).Sides(12);
        m.Around(8, _ => m.Ball((0, 0.25, Radius - 0.03), (0.13, 0.08, 0.04), Ironwork).Sides(6));
        // The pedestal ends at 1.74, and Cherub draws upwards from zero. Move one and the other
        // must follow.
        using var top = m.At((0, 1.74, 0));
        // Lasts to the end of the callback, so only the cherub gets the altered detail; shapes
        // added after this line would get it too.
        using var small = m.Detail(0.7);
        Cherub(m);
    },
    [
        .. Enumerable.Range(0, 12).Select(i => new Spot(0, 0, 0, i * 30))
            .Select(side => Solid.Block(side.At(0, 0, Radius - 0.17).Position, (1.34, RimHeight, 0.4)).Turned(0, side.Yaw, 0)),
        Solid.Post(0, Radius - 0.3, WaterLevel).As(Surface.Water),
        Solid.Post(0, 0.32, 1.3),
        Solid.Post((0, 1.3, 0), 1.08, BowlHeight - 1.3),
        Solid.Post((0, BowlHeight, 0), 0.24, 1.5),
    ]);

    /// <summary>
    /// Deeper in colour towards the bowl's foot, rippled where the jets come down and round the foot itself, with a few glints
    /// and a duck that got in, so that it reads as water and not as a blue disc.
    /// </summary>
    public static readonly SetPiece Pool = new("Fountain water", m =>
    {
        var (foam, ring, glint) = (Palette.Water.Lighter(0.65f), Palette.Water.Lighter(0.3f), Palette.Water.Lighter(0.55f));
        var (shallow, deep) = (Palette.Water.Lighter(0.15f), Color.Lerp(Palette.Water, Blue, 0.35f));
        // Goes by distance from the axis, ignoring height: deep up to 0.7, at the foot, and
        // shallow from 2.2, at the rim.
        Color Depth(Vector3 point) => Color.Lerp(deep, shallow, Scalar.SmoothStep(0.7f, (float)Radius - 0.3f, point.Flat().Length()));
        m.Lathe(0, Palette.Water, (Radius - 0.3, WaterLevel - 0.1), (Radius - 0.3, WaterLevel), (1.6, WaterLevel), (0.7, WaterLevel), (0, WaterLevel))
            .Sides(32).Shaded(Depth);
        // The bowl's water stops 0.04 under the lip, and its edge at 0.99 is sunk into the bowl's
        // wall. Its radius stays below 1, so the distance serves directly as the blend.
        m.Lathe(0, Palette.Water, (0.9, 1.45), (0.99, BowlHeight - 0.04), (0, BowlHeight - 0.04))
            .Shaded(point => Color.Lerp(deep, shallow, point.Flat().Length()));
        m.Around(6, i =>
        {
            // A jet leaves the bowl, arcs outwards and lands 1.6 from the axis. The 30 degree turn
            // brings the landing to x = 1.6 sin 30 = 0.8 and z = 1.6 cos 30 = 1.39, which the ring
            // and ripple below repeat as plain numbers.
            m.Loft(foam).Key((0, BowlHeight - 0.02, 0.98), (0.07, 0.02)).Key((0, 1.45, 1.3), (0.05, 0.025)).Key((0, WaterLevel, 1.6), 0.03)
                .Sides(4).Steps(3).Turned(0, 30, 0);
            m.Ring((0.8, WaterLevel, 1.39), 0.17, (0.035, 0.02), foam).Sides(8).Steps(3);
            // Raised by 0.004, so that it does not lie in the same plane as the water.
            PondModels.Ripple(m, new Vector3(0.8f, (float)WaterLevel + 0.004f, 1.39f), 0.3f, ring, i * 60 + 15);
            m.Patch((-0.35, WaterLevel + 0.004, 1.9), (0.22, 0.03), glint, corners: 6).Turned(0, 70, 0);
        });
        PondModels.Ripple(m, new Vector3(0, (float)WaterLevel + 0.004f, 0), 0.85f, ring, 100);
        // Sunk by 0.03 to float in the water and not stand on it.
        m.Include(PondModels.Duck, (1.2, WaterLevel - 0.03, -1.5), (0, 250, 0), 1.1);
    })
    { Material = PondModels.Wet, CastsShadow = false };

    private static void Cherub(ModelBuilder m)
    {
        m.Loft(Marble).Key((0, 0.48, 0.01), 0.19).Key((0, 0.62, 0.03), 0.2).Key((0, 0.82, 0), 0.14).Steps(2);
        m.Ball((0, 1.12, 0.02), (0.22, 0.21, 0.2), Marble);
        m.Ball((0, 1.09, 0.22), 0.035, Marble);
        // The curls alternate in height by 0.03; with seven of them, the last and first are level.
        m.Around(7, i => m.Ball((0, 1.27 + i % 2 * 0.03, 0.12), 0.085, Yellow).Sides(6));
        m.Loft(Ink).Key((-0.06, 1.03, 0.195), 0.009).Key((0, 1.005, 0.195), 0.009).Key((0.06, 1.03, 0.195), 0.009).Sides(4);
        m.Loft(Marble).Key((0.09, 0.45, 0), 0.1).Key((0.08, 0.24, 0.03), 0.08).Key((0.05, 0.05, 0), 0.055).Steps(2);
        // The other leg bends up behind, so the figure balances on the one above, whose foot comes
        // down to the pedestal.
        m.Loft(Marble).Key((-0.09, 0.45, 0), 0.1).Key((-0.12, 0.3, -0.14), 0.08).Key((-0.12, 0.42, -0.36), 0.055).Steps(2);
        m.Mirror(() =>
        {
            m.Ball((0.08, 1.15, 0.195), (0.02, 0.03, 0.015), Ink).Sides(6);
            m.Loft(Marble).Key((0.15, 0.84, 0), 0.06).Key((0.23, 0.72, 0.15), 0.055).Key((0.11, 0.74, 0.3), 0.05).Sides(8).Steps(2);
            for (var feather = 0; feather < 3; feather++)
            {
                // The three feathers share a root, and the tips step inwards and down: (0.46,
                // 1.12), (0.40, 0.95), (0.34, 0.78).
                m.Rod((0.06, 0.8, -0.14), (0.46 - feather * 0.06, 1.12 - feather * 0.17, -0.28), (0.02, 0.04), Marble, (0.02, 0.08))
                    .Across((0, 0, 1)).Sides(6);
            }
        });
        m.Cylinder((0, 0.68, 0.35), 0.11, 0.22, Ironwork).Turned(30, 0, 0);
        m.Rod((0, 0.6, 0.4), (0, 0.68, 0.7), 0.025, Ironwork, 0.04).FlatEnds();
    }
}

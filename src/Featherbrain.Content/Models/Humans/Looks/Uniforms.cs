/*
 * Adds badges, belts, armour and headgear to the bodies of people at work. HumanLooks passes
 * Seller, Police and Swat as the Extras of a look, and each takes the model builder and the torso
 * it has to fit. Each puts its pieces on the torso and limbs first and ends with the headgear,
 * because the scope opened by OnHead lasts to the end of the method.
 */
using static Featherbrain.Content.Models.HumanSkeleton;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models;

/// <summary>What marks out those who are at work.</summary>
internal static class Uniforms
{
    public static void Seller(ModelBuilder m, Torso torso)
    {
        using (m.On("Chest"))
        using (m.At(torso.PointAt(0, 1.275f, 0.03f), (-25, 0, 0)))
        {
            m.Ball(0, 0.02, Orange).Sides(6);
            m.Mirror(() => m.Rod(0, (0.06, 0, -0.005), 0.008, Orange, (0.012, 0.036)).Ends(1, 0.4).Sides(6));
        }

        using var hat = OnHead(m, HatSeat + new Vector3(0, 0.02f, 0), HatTurn);
        // The points read as radius and height: a brim 0.25 wide drawn in to 0.165, then a teal
        // band up to 0.06 and a cream crown up to 0.11.
        m.Lathe(0, Cream, (0.25, 0), (0.25, 0.014), (0.165, 0.02)).Then(Teal, (0.165, 0.06)).Then(Cream, (0.16, 0.11)).Sides(16);
    }

    public static void Police(ModelBuilder m, Torso torso)
    {
        torso.Belt(m, Ink, Yellow);
        torso.Pin(m, 38, 1.15f, () => m.Extrude(0, 0.012, Yellow, Star(0.045)).Bevel(0));
        // The tie's half angle falls from 8 at v = 0 to 4 at v = 1, which tapers it.
        torso.Panel(m, Navy, (1.05f, 1.29f), lift: 0.022f, halfAngle: v => 8 - 4 * v, columns: 2);
        // Both straps hang on the chest bone, so they stay put when an arm swings.
        m.Mirror(side => m.Box(Shoulder + new Vector3(-0.035f, 0.072f, 0), (0.12, 0.02, 0.06), Navy).Turned(0, 0, -12).On("Chest"));

        using var cap = OnHead(m, HatSeat + new Vector3(0, 0.005f, 0), (-9, 0, 0));
        // The warp tips the crown up in front: a point at height 0.1 rises to about 0.138 where Z
        // is 0.235 and sinks to about 0.062 where Z is -0.235. Points at height 0 do not move, so
        // the rim still fits the head.
        m.Lathe(0, White, (0.185, 0), (0.187, 0.045)).Then(Navy, (0.235, 0.1), (0.22, 0.13), (0, 0.15)).Sides(16)
            .Warped(p => p with { Y = p.Y * (1 + 1.6f * p.Z) });
        m.Ball((0, 0.008, 0.13), (0.165, 0.016, 0.145), Ink).Sides(12).Steps(4).Turned(10, 0, 0);
        m.Extrude((0, 0.095, 0.222), 0.014, Yellow, Star(0.048)).Bevel(0).Turned(22, 0, 0);
    }

    public static void Swat(ModelBuilder m, Torso torso)
    {
        torso.Panel(m, Ink, (0.95f, Torso.Top), lift: 0.022f, rows: 6);
        torso.Belt(m, Ink, Steel);
        foreach (var around in new[] { 0, 180 })
        {
            torso.Pin(m, around, 1.14f, () =>
            {
                // The plate's front face lies at 0.005 + 0.03 = 0.035, and the lettering at 0.036
                // just clears it.
                m.Box((0, 0, 0.005), (0.3, 0.11, 0.06), Ink);
                m.Text("SWAT", (0, 0, 0.036), 0.066, Yellow).Sides(4);
            });
        }

        m.Mirror(side =>
        {
            // Unlike the policeman's straps, these pads follow the upper arms.
            m.Ball(Shoulder + new Vector3(0.015f, -0.015f, 0), (0.105, 0.11, 0.1), Ink).Dome(-0.2).Sides(10).Turned(0, 0, -35).On("UpperArm" + side);
            m.Ball(Knee + new Vector3(0, 0, 0.055f), (0.068, 0.08, 0.045), Ink).Sides(8).On("Shin" + side);
        });

        using var helmet = OnHead(m, Vector3.Zero, 0);
        Hair.Shell(m, Ink, front: 0.115f, side: -0.07f, back: -0.12f, thickness: 0.04f);
        m.Loft(Yellow).Key((-0.1, 0.18, 0.14), 0.034).Key((0, 0.18, 0.175), 0.038).Key((0.1, 0.18, 0.14), 0.034).Sides(8).Steps(2);
        m.Mirror(() => m.Cylinder((0.222, -0.02, 0), 0.055, 0.04, Steel).Sides(10).Turned(0, 0, 90));
    }

    private static Color White => LookColors.White;

    private static Color Teal => LookColors.Teal;

    private static Xy[] Star(double radius) => Tops.Star(radius, points: 5, waist: 0.5);

    /// <summary>
    /// The offset counts from the skull's centre. The caller must dispose the result, or whatever
    /// is built next stays on the head.
    /// </summary>
    private static ModelScope OnHead(ModelBuilder m, Vector3 at, Xyz turn)
    {
        // The outer scope puts back both the bone and the placement.
        var scope = m.On("Head");
        m.At(SkullCentre + at, turn);
        return scope;
    }
}

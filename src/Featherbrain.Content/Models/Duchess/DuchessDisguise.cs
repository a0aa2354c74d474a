/*
 * Adds the disguise to Duchess's own builder, so it must run after her bones exist, since it
 * attaches to the head, trunk and body by name. Every piece sits in a named part, which keeps it
 * distinct from her body. On chooses the bone that a piece follows and At the origin it is
 * measured from: the hat, glasses and mask count from the centre of her head, the bottle and shirt
 * from the model's origin. Flower is shared by the hat and the shirt's print.
 */
namespace Featherbrain.Content.Models;

/// <summary>What Duchess collects to pass for a tourist. Most of it was made for somebody much smaller.</summary>
internal static class DuchessDisguise
{
    private static readonly Color Shirt = Color.Hex(0x35B8C4);

    public static void Build(ModelBuilder m)
    {
        using (m.On("Head"))
        using (m.At(DuchessModel.HeadCentre))
        {
            Hat(m);
            Glasses(m);
        }

        // The mask moves with the trunk's second bone, yet its position is still given from the
        // centre of the head, as the trunk's joints are.
        using (m.On(DuchessModel.Trunk[1]))
        using (m.At(DuchessModel.HeadCentre))
        {
            HorseMask(m);
        }

        using (m.On("Body"))
        {
            WaterBottle(m);
            TouristTouches(m);
        }
    }

    private static void Hat(ModelBuilder m)
    {
        using var at = m.At((0.1, 0.63, 0.08), (4, 0, -12));
        using var part = m.Part("Hat");
        m.Lathe(0, Palette.Yellow, (0.56, 0), (0.57, 0.04), (0.31, 0.06)).Then(Palette.Ironwork, (0.305, 0.15))
            .Then(Palette.Yellow, (0.3, 0.3), (0, 0.32)).Rounded(0.03).Sides(18).Steps(2);
        // About 0.326 from the hat's axis, just outside the band's 0.305, and turned 40 degrees to
        // face outward from there.
        using (m.At((0.22, 0.16, 0.24), (70, 40, 0)))
        {
            Flower(m, 0.14, Color.White);
        }
    }

    private static void Glasses(ModelBuilder m)
    {
        using var part = m.Part("Glasses", (0, 0.17, 0.7));
        m.Rod((-0.13, 0.22, 0.75), (0.13, 0.22, 0.75), 0.028, Palette.Orange).Sides(6);
        m.Mirror(() =>
        {
            // Frame and lens share centre, radius and turn, so change them together. The eyelid
            // behind reaches forward to about 0.51 + 0.16 * 1.14 = 0.69, which leaves little room
            // to move the glasses back.
            m.Ring((0.33, 0.17, 0.7), 0.22, 0.036, Palette.Orange).Sides(16).Steps(6).Turned(90, 16, 0);
            m.Ball((0.33, 0.17, 0.7), (0.22, 0.035, 0.22), Palette.Navy).Sides(16).Steps(4).Turned(90, 16, 0);
            m.Rod((0.35, 0.27, 0.727), (0.43, 0.19, 0.704), 0.014, Palette.Sky).Sides(4);
            m.Loft(Palette.Orange)
                .Key((0.54, 0.22, 0.63), 0.026)
                .Key((0.68, 0.25, 0.3), 0.026)
                .Key((0.68, 0.27, -0.05), 0.026).Sides(6).Steps(2);
        });
    }

    private static void HorseMask(ModelBuilder m)
    {
        var mane = Palette.Wood.Darker(0.55f);
        using var at = m.At((0, -0.47, 1.0), scale: 1.25);
        using var part = m.Part("HorseMask");
        // The strap round the trunk. Scaled by 1.25, its radius is 0.231 against the trunk's
        // 0.225, and its centre falls at (0, -0.52, 0.875), close to the joint of Trunk[1]. Resize
        // the trunk there and this must follow.
        m.Ring((0, -0.04, -0.1), 0.185, (0.012, 0.025), Palette.Ink).Sides(14).Steps(4).Turned(-18, 0, 0);
        m.Loft(Palette.Wood).Key((0, 0.06, 0.06), 0.15).Key((0, -0.02, 0.24), 0.105).Key((0, -0.06, 0.33), 0.11, Palette.Sand)
            .Key((0, -0.075, 0.36), 0.11).Sides(12).Steps(2);
        m.Box((0, -0.165, 0.42), (0.12, 0.07, 0.03), Color.White).Turned(15, 0, 0);
        m.Feather((0, 0.24, 0.08), 0.2, (0.06, 0.04), mane).Turned(-58, 0, 0);
        m.Mirror(() =>
        {
            m.Feather((0.07, 0.15, 0.03), 0.2, (0.04, 0.025), Palette.Wood).Turned(0, 0, 160);
            m.Ball((0.1, 0.11, 0.15), 0.055, Color.White).Sides(8);
            m.Ball((0.128, 0.118, 0.182), 0.024, Palette.Ink).Sides(6);
            m.Ball((0.05, -0.04, 0.445), 0.022, mane).Sides(6);
        });
    }

    private static void WaterBottle(ModelBuilder m)
    {
        using var part = m.Part("WaterBottle", (0.86, 1.25, 0.62));
        m.Loft(Palette.Orange)
            .Key((0.35, 2.24, 0.25), (0.02, 0.04))
            .Key((0.8, 1.95, 0.42), (0.02, 0.04))
            .Key((0.92, 1.5, 0.62), (0.02, 0.04)).Sides(6);
        // The cap's top is at 0.85 + 0.68 = 1.53, so the shoulder strap, which ends at 1.5, runs
        // into it.
        m.Lathe((0.93, 0.85, 0.66), Palette.Water, (0.15, 0), (0.15, 0.16)).Then(Color.White, (0.15, 0.32))
            .Then(Palette.Water, (0.15, 0.46), (0.06, 0.58)).Then(Palette.Blue, (0.08, 0.58), (0.08, 0.68)).Rounded(0.03).Sides(12);
    }

    private static void TouristTouches(ModelBuilder m)
    {
        using var part = m.Part("TouristTouches", DuchessModel.BodyCentre);
        var radius = DuchessModel.BodyRadius * 1.06f;
        // Takes its size and squareness from the body, 6 percent larger, so that the hide stays
        // underneath. The two Squared values must agree.
        m.Ball(DuchessModel.BodyCentre, radius, Shirt).Dome(-0.2).Sides(20).Steps(7).Squared(0.12);
        for (var i = 0; i < 22; i++)
        {
            // The golden angle scatters the print evenly.
            var turn = new Vector3(88 - i * 2.6f, i * 137.5f, 0);
            // The order of scopes matters: the scale makes a unit sphere into the shirt's shape,
            // the turn picks a direction on it, and the step of 1.03 lands just outside the cloth.
            // The first flower tilts 88 degrees from upright, near the waist; the last, at 88 - 21
            // * 2.6 = 33.4, is up on the back and shoulders.
            using var print = m.At(DuchessModel.BodyCentre, scale: radius);
            using var around = m.At(0, turn);
            using var surface = m.At((0, 1.03, 0));
            Flower(m, 0.15, i % 2 == 0 ? Color.White : Palette.Pink);
        }

        using var luggage = m.At((0, 2.52, -0.6), (-6, 12, 0));
        m.Box(0, (0.95, 0.32, 0.66), Palette.Wood);
        // The straps are 0.025 larger than the case in height and depth, so they stand 0.0125
        // proud of each face instead of sharing its surface.
        m.Mirror(() => m.Box((0.27, 0, 0), (0.09, 0.345, 0.685), Palette.Cream));
        m.Ring((0, 0, 0.34), 0.12, 0.025, Palette.Ink).Sides(10).Steps(4);
    }

    private static void Flower(ModelBuilder m, double radius, Color color)
    {
        // The warp scales each point by 1 at five petal tips and by 0.6 in the hollows between.
        // Twenty sides give four to a petal, so corners fall exactly on tips and hollows; keep the
        // count a multiple of ten.
        m.Ball(0, (radius, radius * 0.15, radius), color).Dome().Sides(20).Steps(1)
            .Warped(p => p * (0.8f + 0.2f * MathF.Cos(5 * MathF.Atan2(p.Z, p.X))));
        m.Ball(0, radius * 0.3, Palette.Yellow).Dome().Sides(6).Steps(2);
    }
}

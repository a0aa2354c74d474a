namespace Featherbrain.Content.Models;

/// <summary>The parrot's mesh and bones, wings spread and all three right legs out. <see cref="ParrotRig"/> brings it to life.</summary>
internal static class ParrotModel
{
    public static readonly Model Model = new("Parrot", m =>
    {
        m.Bone("Lunge", (0, 0.2, 0));
        m.Bone("Hips", (0, 0.2, 0), "Lunge");
        m.Bone("Body", (0, 0.16, 0), "Hips");
        m.Bone("Head", (0, 0.37, 0.02), "Body");
        Body(m);
        Tail(m);
        using (m.On("Head"))
        using (m.At((0, 0.435, 0.03)))
        {
            Head(m);
            Beak(m);
            m.Mirror(side => Face(m, side));
        }

        m.Mirror(side =>
        {
            using (m.At((0.078, 0.318, -0.012)))
            {
                ParrotWing.Build(m, side);
            }
        });
        ParrotLegs.Build(m);
    });

    private static Color Red => Palette.ParrotRed;

    private static void Body(ModelBuilder m)
    {
        using var body = m.On("Body");
        m.Loft(Red).Key((0, 0.17, -0.04), 0.072).Key((0, 0.235, 0.005), (0.102, 0.108)).Key((0, 0.31, 0.022), 0.084).Key((0, 0.38, 0.025), 0.058)
            .Sides(16)
            .Steps(3)
            .Shaded(p => Color.Lerp(Red, Palette.Orange, Scalar.SmoothStep(0.04f, 0.13f, p.Z) * 0.75f));
        m.Socket("Vent", (0, 0.11, -0.09));
    }

    private static void Tail(ModelBuilder m)
    {
        using var root = m.At((0, 0.17, -0.075), (70, 0, 0));
        using var tail = m.On(m.Hinge("Tail", "Body"));
        m.Feather((0, 0, -0.012), 0.37, (0.032, 0.01), Red).Steps(7);
        m.Feather((0, 0.03, -0.022), 0.15, (0.04, 0.02), Palette.Sky);
        m.Mirror(side =>
        {
            Quill("TailInner" + side, angle: 7, depth: -0.003, length: 0.31, Palette.Blue);
            Quill("TailOuter" + side, angle: 16, depth: 0.005, length: 0.23, Palette.Yellow);
        });

        void Quill(string bone, double angle, double depth, double length, Color color)
        {
            using var place = m.At((0.012, 0, depth), (0, 0, angle));
            m.Feather(0, length, (0.027, 0.008), color).On(m.Hinge(bone));
        }
    }

    private static void Head(ModelBuilder m)
    {
        m.Ball(0, (0.09, 0.092, 0.094), Red).Sides(16).Steps(10);
        foreach (var around in new[] { -70, -35, 0, 35, 70 })
        {
            using var nape = m.At(0, (0, around, 0));
            m.Feather((0, -0.02, -0.07), 0.095, (0.026, 0.012), Red).Steps(4).Turned(16, 0, 0);
        }

        using var crown = m.At((0, 0.075, 0));
        using var crest = m.On(m.Hinge("Crest"));
        m.Feather((0, 0, 0.015), 0.095, (0.017, 0.015), Palette.Yellow).Turned(172, 0, 0);
        m.Mirror(() => m.Feather((0.006, 0, -0.005), 0.085, (0.016, 0.014), Red).Steps(5).Turned(150, -48, 0));
    }

    private static void Beak(ModelBuilder m)
    {
        m.Loft(Palette.Cream)
            .Key((0, -0.002, 0.07), (0.036, 0.036))
            .Key((0, 0.0, 0.115), (0.034, 0.036))
            .Key((0, -0.03, 0.152), (0.022, 0.024))
            .Key((0, -0.078, 0.152), 0.004)
            .Ends(0, 1.5)
            .Sides(10)
            .Steps(3);
        using var jaw = m.On(m.Bone("Jaw", (0, -0.035, 0.06)));
        m.Ball((0, -0.036, 0.092), (0.03, 0.036, 0.042), Palette.Ink).Dome().Sides(10).Steps(3).Turned(180, 0, 0);
        m.Ball((0, -0.036, 0.095), (0.016, 0.007, 0.028), Palette.Pink).Dome().Sides(6).Steps(2);
    }

    private static void Face(ModelBuilder m, string side)
    {
        m.Ball((0.044, -0.004, 0.046), (0.044, 0.03, 0.056), Palette.Cream).Dome().Sides(12).Steps(3).Turned(90, 46, 0);
        using (m.At((0.047, 0.022, 0.055), (0, 34, 8)))
        {
            m.Eye(side, 0.033, Red.Darker(0.12f), open: 36, squint: 18);
        }

        using (m.At((0.05, 0.066, 0.062), (-20, 30, 12)))
        {
            m.Brow(side, 0.026, 0.008, Red.Darker(0.45f));
        }
    }
}

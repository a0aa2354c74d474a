using static Featherbrain.Content.Models.ToyColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models;

/// <summary>Things with a motor or a mechanism in them.</summary>
public static class GadgetModels
{
    /// <summary>Two fat tanks on a back plate, with a nozzle under each named "FireL" and "FireR", pointing down.</summary>
    public static readonly Model JetPack = new("JetPack", m =>
    {
        m.Box((0, 0.22, -0.07), (0.26, 0.36, 0.05), Ink);
        m.Mirror(side =>
        {
            const double x = 0.075;
            m.Lathe((x, 0.05, 0), Raspberry, (0.035, 0), (0.07, 0.05), (0.07, 0.3))
                .Then(Yellow, (0.07, 0.33), (0.05, 0.38), (0.02, 0.4), (0, 0.4));
            m.Ring((x, 0.12, 0), 0.072, 0.012, Yellow);
            m.Ring((x, 0.28, 0), 0.072, 0.012, Yellow);
            m.Lathe((x, -0.03, 0), Chrome, (0.045, 0), (0.035, 0.05), (0.03, 0.08));
            m.Socket($"Fire{side}", (x, -0.03, 0), (90, 0, 0));
        });
        m.Mirror(() => m.Rod((0.09, 0.4, -0.09), (0.09, 0.12, -0.12), 0.014, Blue, 0.014));
        m.Ball((0, 0.36, 0.05), 0.03, Ink);
        m.Ball((0, 0.365, 0.075), 0.016, Orange);
    });

    /// <summary>What the glass holds: a base, a label, a neck, the water (part "Water", its foot at the origin) and the cap (part "Lid").</summary>
    public static readonly Model Bottle = new("Bottle", m =>
    {
        m.Lathe(0, Blue, (0.064, 0), (0.066, 0.02), (0.064, 0.03), (0, 0.03));
        // A flat paper label, as a fat ring it read as a swim float.
        m.Lathe((0, 0.085, 0), Yellow, (0.066, 0), (0.066, 0.08));
        m.Lathe((0, 0.114, 0), Blue, (0.0668, 0), (0.0668, 0.022));
        // The collar hugs the glass neck from outside, under the lid; inside it, it read as a ring floating in the bottle.
        m.Lathe((0, 0.245, 0), Blue, (0.041, 0), (0.038, 0.006), (0.036, 0.027), (0.031, 0.027));
        using (m.Part("Water", (0, 0.03, 0)))
        {
            m.Lathe((0, 0.03, 0), Palette.Water, (0.056, 0), (0.056, 0.17), (0.03, 0.215), (0, 0.215));
        }

        using var lid = m.Part("Lid", (0, 0.27, 0));
        m.Lathe((0, 0.27, 0), Raspberry, (0.034, 0), (0.034, 0.035), (0.026, 0.045), (0, 0.045)).Rounded(0.008);
    });

    /// <summary>See-through, drawn over the bottle.</summary>
    public static readonly Model BottleGlass = new("BottleGlass", m =>
    {
        m.Lathe(0, Palette.Horizon.WithAlpha(0.35f), (0.062, 0.02), (0.064, 0.2), (0.036, 0.25), (0.03, 0.28));

        // A glint down the side is what tells glass from a plain white jug.
        m.Loft(Color.White.WithAlpha(0.75f)).Key((-0.026, 0.035, 0.059), 0.005).Key((-0.027, 0.12, 0.06), 0.007)
            .Key((-0.026, 0.19, 0.059), 0.005).Key((-0.015, 0.235, 0.036), 0.003).Sides(4).Steps(1);
    });

    /// <summary>A hand pump over a tub: a spout named "Spout", a plunger part "Handle" and the water surface as part "Surface".</summary>
    public static readonly Model WaterMachine = new("WaterMachine", m =>
    {
        m.Lathe(0, Wood, (0.62, 0), (0.66, 0.55), (0.7, 0.6), (0.62, 0.62), (0.58, 0.12), (0, 0.12)).Rounded(0.02);
        m.Ring((0, 0.2, 0), 0.635, 0.025, Ironwork);
        m.Ring((0, 0.45, 0), 0.655, 0.025, Ironwork);
        m.Lathe((0, 0, -0.85), Ironwork, (0.14, 0), (0.12, 0.1), (0.09, 0.15), (0.08, 1.3), (0.11, 1.36), (0.05, 1.42)).Rounded(0.02);
        m.Loft(Ironwork).Key((0, 1.15, -0.8), 0.06).Key((0, 1.2, -0.55), 0.055).Key((0, 1.05, -0.42), 0.06).FlatEnds();
        m.Socket("Spout", (0, 1.02, -0.42));
        using (m.Part("Handle", (0, 1.38, -0.85)))
        {
            m.Rod((0, 1.38, -0.85), (0, 1.52, -1.3), 0.03, Yellow);
            m.Ball((0, 1.52, -1.32), 0.07, Raspberry);
        }

        using var surface = m.Part("Surface");
        m.Lathe(0, Palette.Water, (0.6, 0), (0, 0.01));
    });

    /// <summary>An instant camera: the lens looks along +Z from "Lens", the preview sits on the back at "Screen", prints leave from "Slot".</summary>
    public static readonly Model Camera = new("Camera", m =>
    {
        m.Box((0, 0.07, 0), (0.2, 0.12, 0.11), Cream).Rounded(0.02);
        m.Box((0, 0.02, 0.05), (0.19, 0.04, 0.05), Cream.Darker(0.08f)).Rounded(0.012);
        Color[] stripes = [Raspberry, Orange, Yellow, Lime, Blue];
        for (var i = 0; i < stripes.Length; i++)
        {
            m.Box((0, 0.1 - (i * 0.011), 0.056), (0.016, 0.011, 0.004), stripes[i]);
        }

        m.Barrel((0, 0.075, 0.05), Ink, (0.045, 0), (0.045, 0.03), (0.038, 0.045));
        m.Ring((0, 0.075, 0.085), 0.04, 0.008, Chrome);
        m.Ball((0, 0.075, 0.093), (0.03, 0.03, 0.008), Navy);
        m.Box((-0.065, 0.112, 0.054), (0.05, 0.025, 0.006), Color.White);
        m.Box((0.07, 0.118, 0.05), (0.03, 0.02, 0.012), Ink);
        m.Cylinder((0.06, 0.13, -0.01), 0.014, 0.012, Raspberry);
        m.Box((0, 0.012, 0.076), (0.11, 0.006, 0.006), Ink);
        m.Socket("Lens", (0, 0.075, 0.1));
        m.Socket("Screen", (0, 0.075, -0.057), (0, 180, 0));
        m.Socket("Slot", (0, 0.012, 0.07));
    });

    /// <summary>A white frame round a square picture, which is drawn over it at "Picture", facing +Z.</summary>
    public static readonly Model Photo = new("Photo", m =>
    {
        m.Box((0, 0, 0), (0.09, 0.108, 0.004), Color.White).Rounded(0.002);
        m.Socket("Picture", (0, 0.008, 0.0025));
    });

    /// <summary>
    /// An enamelled lighter whose chrome lid (part "Lid") swings open about its hinge on the right edge, over the chimney and the striker
    /// wheel; the flame sits at "Flame". Shut, the metal top, the hinge and the flame on the label still say what it is. Deep blue
    /// with a pale label, since in the claw it is a few pixels across, and a brass one was lost against the sand.
    /// </summary>
    public static readonly Model Lighter = new("Lighter", m =>
    {
        m.Box((0, 0.029, 0), (0.04, 0.058, 0.016), Blue).Rounded(0.005);
        m.Box((0, 0.0578, 0), (0.037, 0.0012, 0.013), Ink).Rounded(0.0005);
        foreach (var side in new[] { 0, 180 })
        {
            using var face = m.At(0, (0, side, 0));
            m.Box((0, 0.027, 0.0085), (0.03, 0.036, 0.002), Cream).Rounded(0.003);
            Flame(m, (0, 0.013, 0.0095), 0.009, 0.026, Orange);
            Flame(m, (0, 0.015, 0.0105), 0.0045, 0.014, Yellow);
        }

        m.Box((-0.004, 0.069, 0), (0.022, 0.022, 0.012), Chrome).Rounded(0.002);
        m.Cylinder((0.012, 0.066, 0), 0.006, 0.009, Steel).Striped(Steel, Ink, 6, sidesEach: 1).Turned(90, 0, 0);
        m.Socket("Flame", (0, 0.082, 0));

        // The hinge, along the edge that the lid swings about.
        m.Cylinder((0.0205, 0.0585, 0), 0.0028, 0.012, Chrome.Darker(0.2f)).Sides(8).Turned(90, 0, 0);
        using var lid = m.Part("Lid", (0.021, 0.06, 0));
        m.Box((0, 0.071, 0), (0.04, 0.025, 0.016), Chrome).Rounded(0.006);
    });

    /// <summary>A flat flame, round below and drawn to a point at the top, painted on the lighter's sides.</summary>
    private static void Flame(ModelBuilder m, Xyz at, double width, double height, Color color)
    {
        const int Points = 12;
        var outline = Enumerable.Range(0, Points).Select(i =>
        {
            var (sin, cos) = Math.SinCos(Math.Tau * i / Points);
            var rise = (1 + cos) / 2;
            return (Xy)(sin * width * Math.Pow(1 - rise, 0.7) * 1.4, rise * height);
        });
        m.Extrude(at, 0.002, color, [.. outline]).Bevel(0);
    }

    /// <summary>
    /// A pack with a lid (part "Lid") hinged at the back, and the cigarette that peeks out (part "Peek"). Its body is the bold
    /// colour and the band the pale one, so that in the claw it stands out from the sand.
    /// </summary>
    public static readonly Model CigarettePack = new("CigarettePack", m =>
    {
        m.Box((0, 0.04, 0), (0.056, 0.08, 0.024), Raspberry).Rounded(0.003);
        m.Box((0, 0.035, 0.0125), (0.05, 0.03, 0.002), Color.White).Rounded(0.002);
        m.Box((0, 0.035, 0.0135), (0.02, 0.012, 0.002), Yellow).Rounded(0.002);
        using (m.Part("Peek"))
        {
            m.Lathe((0.012, 0.04, 0), Orange, (0.006, 0), (0.006, 0.02)).Then(Color.White, (0.006, 0.044)).Sides(8);
        }

        using var lid = m.Part("Lid", (0, 0.08, -0.012));
        m.Box((0, 0.092, 0), (0.058, 0.024, 0.026), Color.White).Rounded(0.003);
    });

    /// <summary>Lying loose, its filter at the origin.</summary>
    public static readonly Model Cigarette = new("Cigarette", m =>
        m.Lathe(0, Orange, (0.008, 0), (0.008, 0.025)).Then(Color.White, (0.008, 0.085)).Then(Ink, (0.008, 0.09)).Then(Orange, (0.005, 0.096))
            .Sides(8).Turned(90, 0, 0));
}

/*
 * Builds loose objects for throwing, each a static Model whose recipe draws on a ModelBuilder.
 * Repeated detail such as spines, teeth and crate sides comes from loops, Mirror and Around, so
 * its spacing rests on small formulas that have to agree with the size of the body they sit on.
 */
using static Featherbrain.Content.Models.ToyColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models;

/// <summary>Things that lie about the zoo, waiting to be thrown.</summary>
public static class OddmentModels
{
    /// <summary>
    /// Static fields are set in the order they are written, so keeping this above the models means
    /// it has its value whenever a recipe runs.
    /// </summary>
    private static readonly Color Clay = Color.Hex(0xC8683F);

    public static readonly Model Rock = new("Rock", m =>
    {
        m.Boulder(0, (0.15, 0.115, 0.13), Stone);
        m.Mirror(() => m.GooglyEye((0.045, 0.05, 0.1), 0.034, (-15, 10, 0)));
    });

    public static readonly Model Brick = new("Brick", m =>
    {
        m.Box(0, (0.34, 0.11, 0.17), Clay).Rounded(0.018);
        // The brick's top is at 0.055 and these dark discs reach 0.057, just enough to show as
        // holes without cutting any.
        Array.ForEach([-0.1, 0, 0.1], x => m.Cylinder((x, 0.05, 0), 0.028, 0.014, Clay.Darker(0.5f)).Sides(10));
    });

    public static readonly Model Cactus = new("Cactus", m =>
    {
        // The Bark step closes the pot from its inner rim to the centre at 0.14, which makes the
        // soil.
        m.Lathe(0, Clay, (0.07, 0), (0.095, 0.11), (0.11, 0.11), (0.11, 0.15), (0.09, 0.15)).Then(Bark, (0, 0.14));
        m.Rod((0, 0.14, 0), (0, 0.38, 0), 0.062, Leaf);
        m.Loft(Leaf).Key((0.03, 0.25, 0), 0.03).Key((0.115, 0.26, 0), 0.032).Key((0.13, 0.35, 0), 0.032);
        m.Loft(Leaf).Key((-0.03, 0.21, 0), 0.03).Key((-0.11, 0.22, 0), 0.03).Key((-0.125, 0.29, 0), 0.03);
        m.Blossom((0, 0.445, 0), 0.05, Pink);
        // Multiplying by 7 and taking the remainder by 11 scatters the spines yet uses each of
        // eleven heights once: i = 0, 1, 2 gives steps 0, 7, 3, so 0.19, 0.33, 0.25. This works
        // because 7 and 11 share no factor; a new count needs that too. The roots start at 0.055,
        // inside the stem's radius of 0.062.
        m.Around(11, i => m.Rod((0, 0.19 + (i * 7 % 11 * 0.02), 0.055), (0, 0.2 + (i * 7 % 11 * 0.02), 0.09), 0.005, Cream, 0.001).Sides(4));
    });

    /// <summary>Rubber, and gone floppy at the tip.</summary>
    public static readonly Model Knife = new("Knife", m =>
    {
        m.Rod((0, 0, -0.12), 0, (0.028, 0.02), Purple);
        m.Box((0, 0, 0.015), (0.12, 0.04, 0.028), Yellow).Rounded(0.012);
        // The first three keys are wide and thin for a flat blade; the last two climb and drift
        // sideways to make the droop.
        m.Loft(Chrome).Key((0, 0, 0.03), (0.036, 0.01)).Key((0, 0, 0.16), (0.042, 0.009)).Key((0.015, 0.02, 0.25), (0.028, 0.008))
            .Key((0.03, 0.07, 0.29), 0.007);
    });

    public static readonly Model HairClipper = new("HairClipper", m =>
    {
        m.Loft(Teal).Key((0, 0, -0.11), (0.035, 0.028)).Key((0, 0, 0.02), (0.052, 0.036)).Key((0, 0, 0.09), (0.05, 0.024)).Squared(0.4);
        m.Box((0, 0.036, -0.01), (0.03, 0.016, 0.05), Yellow);
        m.Box((0, 0, 0.12), (0.12, 0.024, 0.05), Chrome);
        // Seven teeth, the outer ones at 0.051 either side, which keeps them within the head's
        // half width of 0.06. They start at 0.14, inside the head, so no gap shows.
        for (var tooth = -3; tooth <= 3; tooth++)
        {
            m.Rod((tooth * 0.017, 0, 0.14), (tooth * 0.017, 0, 0.18), 0.006, Chrome).Sides(4);
        }

        // A few loose hairs in the teeth, and the cord out of the back: as one brown lump the cut hair read as a pebble.
        foreach (var (x, curl) in new[] { (-0.03, 0.02), (0.0, -0.015), (0.026, 0.018) })
        {
            m.Loft(Bark).Key((x, 0.004, 0.15), 0.003).Key((x + curl, 0.014, 0.185), 0.0035).Key((x + curl * 1.8, 0.006, 0.215), 0.002)
                .Sides(3).Steps(1);
        }

        m.Loft(Ink).Key((0, 0, -0.112), 0.009).Key((0, -0.012, -0.15), 0.008).Key((0.03, -0.025, -0.19), 0.008)
            .Key((0.07, -0.03, -0.2), 0.008).Sides(5).Steps(1);
    });

    public static readonly Model Saw = new("Saw", m =>
    {
        // Runs down the cutting edge from the top, carrying on the outline from (0.02, 0.46). Odd
        // points jut out by 0.028, so 17 points make eight teeth that begin and end in a notch: i
        // = 0 is (-0.06, 0.46), i = 1 is (-0.086, 0.435).
        var teeth = Enumerable.Range(0, 17).Select(i => (Xy)(-0.06 - (i % 2 * 0.028) + (i * 0.002), 0.46 - (i * 0.025)));
        m.Extrude(0, 0.012, Chrome, [(0.08, 0.05), (0.02, 0.46), .. teeth]).Bevel(0).Flat();
        m.Ring((0.02, 0, 0), 0.06, (0.022, 0.018), Orange).Squared(0.5);
    });

    public static readonly Model Spanner = new("Spanner", m =>
    {
        m.Rod((0, 0, -0.14), (0, 0, 0.14), (0.026, 0.014), Blue);
        m.Ring((0, 0, -0.18), 0.036, 0.016, Chrome);
        // Each jaw starts on the centre line, swings out to 0.052 and comes back to 0.042, leaving
        // the end open.
        m.Mirror(() => m.Loft(Chrome).Key((0, 0, 0.15), (0.03, 0.016)).Key((0.052, 0, 0.19), (0.026, 0.016)).Key((0.042, 0, 0.26), 0.014));
    });

    public static readonly Model Hoop = new("Hoop", m => m.Ring(0, 0.34, 0.026, Yellow).Striped(Yellow, Raspberry, 12).Steps(6));

    public static readonly Model Crate = new("Crate", m =>
    {
        m.Box(0, 0.8, Pine).Rounded(0.02);
        // Each quarter turn draws one corner post and one side's rails and label, so four turns
        // finish the crate. The posts stand out to 0.435 and the rails to 0.425, so their faces do
        // not coincide.
        m.Around(4, _ =>
        {
            m.Box((0.38, 0, 0.38), (0.11, 0.86, 0.11), Wood);
            Array.ForEach([-0.375, 0.375], y => m.Box((0, y, 0.38), (0.7, 0.1, 0.09), Wood));
            m.Text("1 TON", (0, 0, 0.4), 0.14, Ink).Turned(0, 0, 12);
        });
    });
}

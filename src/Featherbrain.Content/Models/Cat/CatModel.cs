/*
 * Builds the cat's mesh and skeleton in one pass over a ModelBuilder. The spine's bones come
 * first, because the body, tail and legs then attach to them by name; the head comes last, in a
 * scope of its own. Mirrored pieces are written for positive X only and take a side name, which
 * keeps their bones' names apart. Positions are in metres from the ground, except inside an At
 * scope, where they count from that scope's origin.
 */
namespace Featherbrain.Content.Models;

/// <summary>A well-fed ginger tom with white socks and a bell.</summary>
internal static class CatModel
{
    /// <summary>
    /// Root first: StripedTail hangs each bone from the one before it, and the first from the hips.
    /// A fifth name would put its joint at z -0.47, level with the end of the cream tip, so the
    /// tip's keys would have to move as well.
    /// </summary>
    public static readonly string[] Tail = ["Tail0", "Tail1", "Tail2", "Tail3"];

    public static readonly Model Model = new("Cat", m =>
    {
        m.Bone("Hips", (0, 0.22, -0.11));
        m.Bone("Chest", (0, 0.22, 0), "Hips");
        m.Bone("Neck", (0, 0.26, 0.13), "Chest");
        m.Bone("Head", (0, 0.31, 0.17), "Neck");
        Body(m);
        StripedTail(m);
        m.Mirror(side =>
        {
            Leg(m, "Front", side, "Chest", z: 0.1, haunch: 0.038);
            Leg(m, "Hind", side, "Hips", z: -0.12, haunch: 0.056);
        });
        using var head = m.On("Head");
        // The centre of the skull, not the Head bone, which pivots lower and further back at (0,
        // 0.31, 0.17). All that Head and HalfFace place is measured from here.
        using var at = m.At((0, 0.36, 0.2));
        Head(m);
        m.Mirror(side => HalfFace(m, side));
    });

    private static Color Fur => Color.Hex(0xF2A04E);

    private static Color Stripe => Color.Hex(0xCF7433);

    private static void Body(ModelBuilder m)
    {
        m.Loft(Fur)
            .Key((0, 0.215, -0.11), 0.096, "Hips")
            .Key((0, 0.215, 0), 0.102, "Chest")
            .Key((0, 0.215, 0.09), 0.096).Sides(16).Steps(3);
        // The disc's centre is 0.004 above the body's. At the middle its top reaches 0.219 + 0.101
        // = 0.320, over the fur's 0.317, while its underside at 0.118 stays inside the belly,
        // which goes down to 0.113.
        foreach (var (z, girth) in new[] { (-0.12, 0.096), (-0.065, 0.099), (-0.01, 0.101), (0.045, 0.1) })
        {
            // Each is a disc that stands just proud of the back, and so tapers away down the flanks.
            m.Ball((0, 0.219, z), (girth, 0.042, girth), Stripe).Sides(16).Steps(4).Turned(90, 0, 0).On(z > 0 ? "Chest" : "Hips");
        }

        // Patch curves about the scope's origin, so the scope moves to the body's foremost key and
        // the patch takes that key's radius. Patch's own factor of 1.02 lifts the bib just clear
        // of the fur.
        using (m.At((0, 0.215, 0.09)))
        {
            m.Patch(0.096, size: 40, Palette.Cream, down: 8).On("Chest");
        }

        m.Ring((0, 0.285, 0.15), 0.066, 0.013, Palette.Ironwork).Sides(16).Steps(6).Turned(34, 0, 0).On("Neck");
        m.Ball((0, 0.235, 0.215), 0.017, Palette.Yellow).Sides(8).On("Neck");
    }

    private static void StripedTail(ModelBuilder m)
    {
        var tail = m.Loft(Fur).Sides(8).Steps(2);
        for (var i = 0; i < Tail.Length; i++)
        {
            Xyz joint = (0, 0.26, -0.17 - i * 0.075);
            tail.Key(joint, 0.02 + i * 0.002, i % 2 == 0 ? Fur : Stripe, m.Bone(Tail[i], joint, i == 0 ? "Hips" : Tail[i - 1]));
        }

        tail.Key((0, 0.26, -0.45), 0.027, Palette.Cream).Key((0, 0.26, -0.47), 0.026);
    }

    private static void Leg(ModelBuilder m, string end, string side, string parent, double z, double haunch)
    {
        using var at = m.At((0.055, 0, z));
        var upper = m.Bone($"{end}Leg{side}", (0, 0.19, 0), parent);
        var lower = m.Bone($"{end}Shin{side}", (0, 0.095, 0), upper);
        m.Loft(Fur).Key((0, 0.19, 0), haunch, upper).Key((0, 0.095, 0), 0.027, lower).Key((0, 0.055, 0), 0.025, Palette.Cream)
            .Key((0, 0.026, 0), 0.025).Sides(8).Steps(2);
        m.Ball((0, 0.02, 0.012), (0.03, 0.021, 0.038), Palette.Cream).Sides(10).On(lower);
    }

    private static void Head(ModelBuilder m)
    {
        // The warp narrows the crown and widens the cheeks: at the top, 0.088 up, the width is
        // multiplied by 0.86, and at the bottom by 1.14.
        m.Ball(0, (0.105, 0.088, 0.088), Fur).Sides(20).Steps(12).Warped(p => p with { X = p.X * (1 - 1.6f * p.Y) });
        m.Ball((0, -0.014, 0.094), (0.013, 0.009, 0.009), Palette.Pink).Sides(6);
        foreach (var x in new[] { -0.024, 0, 0.024 })
        {
            m.Ball((x, 0.069, 0.039), (0.007, 0.008, 0.028), Stripe).Sides(6).Steps(4).Turned(34, 0, 0);
        }

        using var jaw = m.On(m.Bone("Jaw", (0, -0.04, 0.03)));
        m.Ball((0, -0.05, 0.062), (0.026, 0.018, 0.028), Palette.Cream).Sides(8);
        m.Ball((0, -0.04, 0.066), (0.016, 0.008, 0.022), Palette.Pink).Sides(6);
    }

    private static void HalfFace(ModelBuilder m, string side)
    {
        m.Ball((0.021, -0.031, 0.076), (0.028, 0.02, 0.021), Palette.Cream).Sides(10);
        foreach (var rise in new[] { -0.02, 0, 0.02 })
        {
            m.Rod((0.035, -0.03, 0.088), (0.135, -0.03 + rise, 0.085), 0.0018, Color.White).Sides(4);
        }

        // Eye draws about the scope's origin, so this scope both places and aims it. The head's
        // curve turns it 20 degrees outward and the squint brings the pupil back 16, which leaves
        // the gaze about 4 degrees off straight ahead.
        using (m.At((0.042, 0.014, 0.06), (0, 20, 6)))
        {
            m.Eye(side, 0.028, Fur, open: 24, squint: 16, white: Color.Hex(0xD5EC7C));
        }

        using var root = m.At((0.056, 0.055, 0), (0, 12, -22));
        using var ear = m.On(m.Hinge("Ear" + side));
        m.Rod(0, (0, 0.065, 0), (0.04, 0.02), Fur, 0.007).Sides(8);
        m.Rod((0, 0.008, 0.011), (0, 0.055, 0.005), (0.025, 0.011), Palette.Pink, 0.004).Sides(6);
    }
}

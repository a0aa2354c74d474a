/*
 * Builds one wing as a three-bone arm inside a lofted skin, with eight flat feathers laid over it,
 * each on a hinge bone of its own. The two tables drive it: a feather's Joint is an index into
 * Joints, and picks both the bone it hangs from and the point its Along is measured from. The
 * first joint names "Body" as its parent, so the model must have that bone.
 */
namespace Featherbrain.Content.Models;

/// <summary>The parrot's wing, built spread with its top side to the back. Every feather has a bone, so it closes like a fan.</summary>
internal static class ParrotWing
{
    public const float JointSpacing = 0.1f;

    public static readonly string[] Joints = ["Wing", "WingMid", "WingTip"];

    public static readonly WingFeather[] Feathers =
    [
        new(Joint: 0, Along: 0.03f, Length: 0.17f, Spread: -2, Folded: 58),
        new(Joint: 0, Along: 0.07f, Length: 0.185f, Spread: 6, Folded: 65),
        new(Joint: 1, Along: 0.01f, Length: 0.195f, Spread: 15, Folded: 71),
        new(Joint: 1, Along: 0.05f, Length: 0.205f, Spread: 26, Folded: 76),
        new(Joint: 1, Along: 0.085f, Length: 0.225f, Spread: 40, Folded: 80),
        new(Joint: 2, Along: 0.005f, Length: 0.25f, Spread: 55, Folded: 83),
        new(Joint: 2, Along: 0.02f, Length: 0.27f, Spread: 71, Folded: 86),
        new(Joint: 2, Along: 0.03f, Length: 0.26f, Spread: 87, Folded: 90),
    ];

    /// <summary>
    /// True for the arm's joints and the feathers' hinges alike, since both kinds of name begin
    /// with "Wing". A bone of another part must not begin that way.
    /// </summary>
    public static bool Owns(string bone) => bone.StartsWith("Wing", StringComparison.Ordinal);

    public static string FeatherBone(int index, string side) => $"WingFeather{index}{side}";

    /// <summary>Builds from the shoulder, which is the scope's origin.</summary>
    public static void Build(ModelBuilder m, string side)
    {
        for (var i = 0; i < Joints.Length; i++)
        {
            m.Bone(Joints[i] + side, (i * JointSpacing, 0, 0), i == 0 ? "Body" : Joints[i - 1] + side);
        }

        m.Loft(Palette.ParrotRed)
            .Key((0, -0.012, 0), (0.024, 0.036), Joints[0] + side)
            .Key((JointSpacing, -0.002, 0), (0.021, 0.03), Joints[1] + side)
            .Key((JointSpacing * 2, 0, 0), (0.017, 0.022), Joints[2] + side)
            .Key((JointSpacing * 2.5, 0, 0), (0.012, 0.016))
            .Sides(8)
            .Steps(2);

        // The index also names the hinge bone, so reordering Feathers renames bones. The fourth
        // feather, for example, is index 3 and sits at 0.1 + 0.05 = 0.15 along the arm.
        foreach (var (index, feather) in Feathers.Index())
        {
            // Each lies a little under the one before, like tiles.
            using (m.At((feather.Joint * JointSpacing + feather.Along, 0, 0.001 * index - 0.004), (0, 0, feather.Spread)))
            using (m.On(m.Hinge(FeatherBone(index, side), Joints[feather.Joint] + side)))
            {
                // Blue runs the full length, yellow 66% and red 48%. Each shorter layer is thicker
                // (0.006, 0.013, 0.021), so it shows through the longer one on both faces.
                m.Feather(0, feather.Length, (0.031, 0.006), Palette.Blue).Shaded(p => Palette.Blue.Lighter(-p.Y * 0.6f));
                m.Feather(0, feather.Length * 0.66, (0.029, 0.013), Palette.Yellow).Steps(5);
                m.Feather((0, 0.012, 0), feather.Length * 0.48, (0.029, 0.021), Palette.ParrotRed).Steps(5);
            }
        }
    }
}

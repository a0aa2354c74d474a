/*
 * Builds the skeleton that shows through a shocked person, and the materials for skin and bones.
 * The model starts from the bones of HumanSkeleton and hangs a skull, a trunk and limbs on them by
 * name, so the pieces follow the joints of an ordinary human. Limbs are built once inside Mirror,
 * whose side suffix picks the bone.
 */
using static Featherbrain.Content.Models.HumanSkeleton;

namespace Featherbrain.Content.Models;

/// <summary>The bones that show through somebody who is being shocked.</summary>
public static class ShockSkeleton
{
    /// <summary>
    /// Stands above Bones because static fields are set in written order, so the colour is ready
    /// whenever the builder lambda runs.
    /// </summary>
    private static readonly Color White = Color.Hex(0xFFFDE8);

    /// <summary>What the skin is drawn with meanwhile.</summary>
    public static Material Glow { get; } = new()
    {
        Name = "Shock",
        Blend = Blend.Alpha,
        Shading = Shading.Unlit,
        Color = new Color(0.05f, 0.2f, 0.75f, 0.3f),
        Emission = new Color(0.02f, 0.12f, 0.5f),
    };

    internal static Material Ivory { get; } = new() { Name = "Bones", Emission = new Color(0.7f, 0.7f, 0.55f) };

    internal static Model Bones { get; } = new("ShockSkeleton", m =>
    {
        // Must come first, as the parts below attach to these bones by name. The class name is
        // needed because a bare Bones would mean this property.
        HumanSkeleton.Bones(m);
        using var coarse = m.Detail(0.6);
        Cranium(m);
        Trunk(m);
        m.Mirror(side =>
        {
            LongBone(m, Shoulder, Elbow, "UpperArm" + side);
            LongBone(m, Elbow, Wrist, "Forearm" + side);
            LongBone(m, Thigh, Knee, "Thigh" + side);
            LongBone(m, Knee, Ankle, "Shin" + side);
            m.Ball(Ankle + new Vector3(0, -0.04f, 0.06f), (0.04, 0.025, 0.1), White).On("Foot" + side);
            // The wrist placement lasts to the end of the lambda, so the foot, which is placed
            // from the model's origin, has to come before it.
            using var hand = m.AtWrist();
            for (var finger = -1; finger <= 1; finger++)
            {
                m.Rod((0, -0.02, 0), (0, -0.13, finger * 0.035), 0.011, White).On("Hand" + side);
            }
        });
    });

    private static void Cranium(ModelBuilder m)
    {
        using var bone = m.On("Head");
        using var centre = m.At(SkullCentre);
        m.Ball((0, 0.035, 0), 0.155, White).Sides(14);
        m.Box((0, -0.11, 0.05), (0.17, 0.13, 0.16), White).Rounded(0.04);
        // The sockets are not cut out: these black balls sit about 0.14 from the middle of the
        // 0.155 skull ball and bulge through its surface.
        m.Mirror(() => m.Ball((0.062, 0.025, 0.125), (0.046, 0.054, 0.03), Color.Black).Sides(10).Turned(0, 22, 0));
        m.Ball((0, -0.045, 0.135), (0.018, 0.024, 0.015), Color.Black);
        m.Rod((-0.06, -0.115, 0.128), (0.06, -0.115, 0.128), 0.007, Color.Black);
        for (var tooth = -1; tooth <= 1; tooth++)
        {
            // Each stroke runs from -0.09 to -0.14 and so crosses the mouth line at -0.115.
            m.Rod((tooth * 0.032, -0.09, 0.128), (tooth * 0.032, -0.14, 0.128), 0.005, Color.Black);
        }
    }

    private static void Trunk(ModelBuilder m)
    {
        m.Loft(White).Key(Hips, 0.024, "Hips").Key(Spine, 0.024, "Spine").Key(Chest, 0.024, "Chest").Key(Neck, 0.02, "Neck").Key(Head, 0.02);
        m.Rod(Shoulder with { X = -Shoulder.X }, Shoulder, 0.016, White).On("Chest");
        m.Mirror(() => m.Ball((0.065, 0.84, 0), (0.075, 0.06, 0.04), White).Turned(0, 0, 30).On("Hips"));
        // The ribs are widest at the second ring and narrow downwards. Scaling Z by 0.72 flattens
        // the chest, so the radius of 0.13 is only about 0.094 from front to back.
        foreach (var (height, radius) in new[] { (1.18, 0.115), (1.12, 0.13), (1.06, 0.12), (1.0, 0.095) })
        {
            m.Ring((0, height, 0.02), radius, 0.016, White).Scaled((1, 1, 0.72)).On("Chest");
        }
    }

    private static void LongBone(ModelBuilder m, Vector3 from, Vector3 to, string bone)
    {
        using var follows = m.On(bone);
        m.Rod(from, to, 0.018, White);
        // The knobs sit a tenth of the way in from either end, which keeps those of two bones that
        // share a joint apart.
        foreach (var along in new[] { 0.1f, 0.9f })
        {
            var end = Vector3.Lerp(from, to, along);
            m.Rod(end + Vec.Left * 0.014f, end + Vec.Right * 0.014f, 0.026, White);
        }
    }
}

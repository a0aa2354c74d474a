/*
 * Builds one arm: a tube from shoulder to wrist, a cuff or short sleeve over it, and a hand. The
 * tube itself is the long sleeve when there is one, in the shirt's colour, and otherwise bare
 * skin. The side only completes the bone names and changes no position, so mirroring the second
 * arm is up to the caller.
 */
using static Featherbrain.Content.Models.HumanSkeleton;

namespace Featherbrain.Content.Models;

/// <summary>An arm with its sleeve and hand.</summary>
internal static class HumanArm
{
    private const double FingerRadius = 0.0148;

    public static void Build(ModelBuilder m, string side, HumanLook look)
    {
        var outfit = look.Outfit;
        var girth = look.Physique.Limbs * (outfit.HasLongSleeves ? 1.15 : 1);
        // With limbs of 1, a long sleeve ends at 0.022 + 0.014 * 1.15 = 0.038 and a bare wrist at
        // 0.036.
        var wrist = 0.022 + 0.014 * girth;
        m.Loft(outfit.HasLongSleeves ? outfit.Shirt : look.Skin)
            .Key(Shoulder, 0.06 * girth, "UpperArm" + side)
            .Key(Elbow, 0.048 * girth, "Forearm" + side)
            .Key(Wrist, wrist)
            .Ends(1, 0.6).Sides(8).Steps(4);

        if (outfit.HasLongSleeves)
        {
            var cuff = outfit.Top == TopStyle.Jacket ? LookColors.White : outfit.Trim;
            // Starts 84% of the way down the forearm and stands 0.008 outside the sleeve, so that
            // the two surfaces do not coincide.
            m.Rod(Vector3.Lerp(Elbow, Wrist, 0.84f), Wrist, wrist + 0.008, cuff).Ends(0, 0.3).Sides(8).On("Forearm" + side);
        }
        else if (!outfit.HasBareShoulders)
        {
            var radius = 0.06 * girth + 0.011;
            m.Rod(Shoulder, Vector3.Lerp(Shoulder, Elbow, 0.55f), radius, outfit.Shirt).Ends(1, 0).Sides(10).On("UpperArm" + side);
        }

        Hand(m, side, look.Skin);
    }

    private static void Hand(ModelBuilder m, string side, Color skin)
    {
        using var wrist = m.AtWrist();
        m.Ball((0, -0.05, 0), (0.028, 0.058, 0.054), skin).Squared(0.3).Sides(8).Steps(6).On("Hand" + side);
        m.Rod((-0.01, -0.035, 0.035), (-0.024, -0.08, 0.078), 0.02, skin, 0.016).Sides(6).On("Thumb" + side);
        Finger(m, "Index", side, 0.037, 0.16, skin);
        // These three share one pair of bones, so they curl together, while the index finger can
        // move alone.
        Finger(m, "Fingers", side, 0.012, 0.168, skin);
        Finger(m, "Fingers", side, -0.013, 0.162, skin);
        Finger(m, "Fingers", side, -0.037, 0.148, skin);
    }

    private static void Finger(ModelBuilder m, string bone, string side, double across, double reach, Color skin) =>
        m.Loft(skin)
            .Key((0, -0.085, across), FingerRadius * 1.1, bone + side)
            .Key((0, -0.13, across * 1.12), FingerRadius, $"{bone}Tip{side}")
            .Key((0, -reach, across * 1.2), FingerRadius * 0.9)
            .Ends(0.8, 0.8).Sides(6).Steps(1);
}

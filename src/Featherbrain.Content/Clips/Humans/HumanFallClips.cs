/*
 * Supplies two sets of human clips: All moves the whole body on and off the ground, and Upper
 * holds poses, punches and flinches for the upper-body layer. Blows are written once for the right
 * side as properties, and Upper names each one and mirrors it for the left. Those properties build
 * a clip whenever they are read, so they work although they stand below the arrays that use them;
 * static fields in their place would still be null at that point.
 */
using static Featherbrain.Content.Clips.HumanPoses;
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>Coming round: getting up off the ground, throwing a tantrum on it, and flinching from a blow.</summary>
internal static class HumanFallClips
{
    /// <summary>
    /// The sign of the first angle decides which way the body lies: -86 puts it face down, 86 on
    /// its back.
    /// </summary>
    private static readonly Pose OnFace = Lying(-86, 0.13f) + Both(Arm(raise: 40, outward: 45, elbow: 40)) + Look(down: -30, right: 30);
    private static readonly Pose OnBack = Lying(86, 0.13f) + Both(Arm(outward: 35, elbow: 20));

    /// <summary>
    /// Both ways of getting up start exactly in a lying pose and end at Rest, so standing clips can
    /// take over. In the crying loop, subtracting the mirrored limb makes left and right kick in
    /// opposition, and whole numbers of cycles let the loop's ends meet.
    /// </summary>
    public static readonly Clip[] All =
    [
        Clip.Once("GetUpFront", 2.4f).Key(0, OnFace)
            .Key(0.6f, Lying(-55, 0.34f) + Both(Arm(raise: 55, outward: -5, elbow: 15)) + Look(down: -40) + Both(Leg(raise: 10, knee: 70)), Ease.InOutSine)
            .Key(1.2f, Turn("Hips", x: 20) + Move("Hips", y: -0.3f) + Bow(60) + Both(Arm(raise: 70, elbow: 15) + Leg(raise: 20, knee: 105))
                + Look(down: -45), Ease.InOutSine)
            .Key(1.8f, Move("Hips", y: -0.3f) + Bow(40) + Leg(raise: 95, knee: 100) + Leg(raise: 10, knee: 110).Mirrored
                + Arm(raise: 40, elbow: 40) + Arm(raise: 60, elbow: 10).Mirrored + Look(down: -20), Ease.InOutSine)
            .Key(2.4f, Rest, Ease.InOutSine),
        Clip.Once("GetUpBack", 2.4f).Key(0, OnBack)
            .Key(0.7f, Move("Hips", y: -0.72f) + Turn("Hips", x: -15) + Bow(35) + Both(Leg(raise: 95, knee: 10) + Arm(raise: -30, outward: 20, elbow: 10))
                + Look(down: 10), Ease.OutQuad)
            .Key(1.3f, Move("Hips", y: -0.62f) + Bow(45) + Both(Leg(raise: 125, knee: 140, foot: -30) + Arm(raise: 50, elbow: 20)) + Look(down: -10),
                Ease.InOutSine)
            .Key(1.8f, Crouch(0.75f) + Bow(30) + Both(Arm(raise: 50, elbow: 30)), Ease.InOutSine)
            .Key(2.4f, Rest, Ease.InOutSine),
        Clip.Loop("Lies Cries", 1).Over(OnBack + Look(down: 25))
            .Wobble(Leg(raise: 35, knee: 40) - Leg(raise: 35, knee: 40).Mirrored, cycles: 2)
            .Wobble(Arm(raise: 40, outward: -20, elbow: 60) - Arm(raise: 40, outward: -20, elbow: 60).Mirrored, cycles: 2, phase: 0.25f)
            .Wobble(Look(right: 25), cycles: 1),
    ];

    /// <summary>On the upper-body layer, above the legs; for police work too, and for a visitor's flinch, which leaves the feet walking.</summary>
    public static readonly Clip[] Upper =
    [
        Clip.Loop("DefaultUpperBody", 1),
        Clip.Loop("FightPose", 1.2f).Over(Both(Arm(raise: 70, outward: -25, elbow: 120) + Fist) + Bow(8) + Look(down: 5))
            .Wobble(Both(Turn("UpperArmR", x: -6)) + Turn("Chest", y: 6), cycles: 2),
        Clip.Loop("PistolPose", 1).Over(Arm(raise: 88, outward: -6, elbow: 0) + Fist + Arm(raise: 80, outward: -30, elbow: 30).Mirrored + Look(right: -4)),
        Punch.Named("PunchRight"),
        Punch.Mirrored("PunchLeft"),
        Flinch.Named("HitReactionRight"),
        Flinch.Mirrored("HitReactionLeft"),
    ];

    /// <summary>Struck on the right: the chest thrown to the left, the head snapped round, the arms flung.</summary>
    private static Clip Flinch => Clip.Once("Flinch", 1).Key(0, Rest)
        .Key(0.12f, Bow(-14, twist: -28, side: 16) + Look(right: -30, tilt: 18) + Arm(raise: 30, outward: 50, elbow: 60) + Arm(outward: 30).Mirrored,
            Ease.OutQuad)
        .Key(0.45f, Bow(8, twist: -8, side: 6) + Look(right: -10, down: 10), Ease.InOutSine)
        .Key(1, Rest, Ease.InOutSine);

    /// <summary>
    /// Starts and ends with the right arm in the same guard as FightPose, so that arm doesn't jump
    /// between the two. The elbow opens from 120 degrees to 0 by 0.15 seconds, and Strike fires at
    /// that moment; move the key and the event together.
    /// </summary>
    private static Clip Punch => Clip.Once("Punch", 0.5f).Key(0, Arm(raise: 70, outward: -25, elbow: 120) + Fist)
        .Key(0.15f, Arm(raise: 88, outward: -10, elbow: 0) + Fist + Bow(6, twist: -25), Ease.OutQuad)
        .Key(0.5f, Arm(raise: 70, outward: -25, elbow: 120) + Fist, Ease.InOutSine).Event(0.15f, HumanEvents.Strike);
}

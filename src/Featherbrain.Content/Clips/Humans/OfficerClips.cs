using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>
/// The officers' clips: the boxer's guard and the pistol held out on the upper body, punches from the guard, kicks, and the climb
/// through the aviary's hatch. Kicks and the climb are anybody's.
/// </summary>
public static class OfficerClips
{
    private const float ClimbSeconds = 3;
    private const float ClimbTravel = 2.2f;

    private static readonly string[] Fingers = ["IndexR", "IndexTipR", "FingersR", "FingersTipR"];

    private static readonly Pose Fists = Both(Curl(Fingers, z: -80) + Turn("ThumbR", z: -40));

    /// <summary>Fists up before the chin, elbows in, chin down, weight on the balls of the feet.</summary>
    private static readonly Pose Guard = Arm(forward: 42, elbow: 100, inward: 32) + Arm(forward: 56, elbow: 92, inward: 30).Mirrored
        + Both(Turn("HandR", x: -10)) + Fists + Turn("Spine", x: 8, y: 10) + Turn("Chest", x: 6, y: 6) + Turn("Head", x: 6, y: -14);

    /// <summary>The right arm out and a little down, the left hand cupping it.</summary>
    private static readonly Pose Aiming = Arm(forward: 80, elbow: 6, inward: 24) + Turn("HandR", x: 8) + Fists
        + Arm(forward: 68, elbow: 52, inward: 62).Mirrored + Turn("Chest", y: -6) + Turn("Head", x: 6, y: 4);

    private static readonly Pose Jab = Arm(forward: 88, elbow: 4, inward: 26) + Turn("Chest", y: -24) + Turn("Spine", y: -12) + Turn("Head", y: 20) + Fists
        + Arm(forward: 56, elbow: 96, inward: 32).Mirrored;

    private static readonly Pose KickUp = Turn("ThighR", x: -95) + Turn("ShinR", x: 18) + Turn("FootR", x: 30)
        + Turn("Spine", x: -14) + Turn("Chest", x: -8) + Both(Arm(lift: 30, forward: 20, elbow: 60)) + Fists
        + Turn("ThighL", x: 8) + Turn("ShinL", x: 14) + Turn("FootL", x: -20);

    private static readonly Pose Chamber = Turn("ThighR", x: -80) + Turn("ShinR", x: 95) + Turn("Spine", x: -6) + Both(Arm(lift: 20, forward: 24, elbow: 70));

    private static readonly Clip FightPose = Clip.Loop("FightPose", 0.8f).Over(Guard)
        .Wobble(Arm(forward: 4, elbow: -6) + Arm(forward: -4, elbow: 6).Mirrored + Turn("Chest", y: 4), cycles: 1);

    private static readonly Clip PistolPose = Clip.Loop("PistolPose", 2).Over(Aiming)
        .Wobble(Turn("UpperArmR", y: 3) + Turn("Head", y: 2), cycles: 1);

    private static readonly Clip PunchRight = Clip.Once("PunchRight", 0.45f)
        .Key(0, Guard)
        .Key(0.12f, Jab, Ease.OutQuad).Event(0.12f, HumanEvents.Strike).Hold(0.2f)
        .Key(0.45f, Guard, Ease.InOutQuad);

    private static readonly Clip KickRight = Clip.Once("KickRight", 0.6f)
        .Key(0.12f, Chamber, Ease.OutQuad)
        .Key(0.24f, KickUp, Ease.OutQuad).Event(0.24f, HumanEvents.Strike).Hold(0.34f)
        .Key(0.46f, Chamber * 0.6f)
        .Key(0.6f, Rest, Ease.InOutQuad);

    /// <summary>Ducks through the hatch: hands on the sill, one leg over, then the other, and up again on the far side.</summary>
    private static readonly Clip EnterCage = Clip.Once("Enter Cage", ClimbSeconds)
        .Key(0.5f, Across(0.5f, Stoop(0.7f) + Both(Arm(forward: 70, elbow: 30))), Ease.OutQuad)
        .Key(1.1f, Across(1.1f, Stoop(1f) + Both(Arm(forward: 40, elbow: 50)) + Turn("ThighR", x: -90) + Turn("ShinR", x: 60)))
        .Key(1.7f, Across(1.7f, Stoop(0.9f) + Both(Arm(forward: 20, elbow: 40)) + Turn("ThighL", x: 30) + Turn("ShinL", x: 90)
            + Turn("ThighR", x: -40) + Turn("ShinR", x: 30)))
        .Key(2.3f, Across(2.3f, Stoop(0.6f) + Turn("ThighL", x: -80) + Turn("ShinL", x: 70) + Both(Arm(lift: 20, forward: 30, elbow: 30))))
        .Key(ClimbSeconds, Across(ClimbSeconds, Rest), Ease.InOutQuad)
        .Event(1.1f, HumanEvents.Footstep).Event(2.3f, HumanEvents.Footstep);

    public static IReadOnlyList<Clip> Base { get; } =
        [KickRight, KickRight.Mirrored("KickLeft"), EnterCage, EnterCage.Named("Escape Cage")];

    public static IReadOnlyList<Clip> Upper { get; } = [FightPose, PistolPose, PunchRight, PunchRight.Mirrored("PunchLeft")];

    private static Pose Arm(float lift = 0, float forward = 0, float elbow = 0, float inward = 0) =>
        Turn("UpperArmR", x: -forward, z: lift - inward) + Turn("ForearmR", x: -elbow);

    /// <summary>A pose of the climb, carried as far through the hatch as the climb has got by then.</summary>
    private static Pose Across(float time, Pose pose) => pose + Travel(z: ClimbTravel * time / ClimbSeconds);

    /// <summary>Bent at the hips and knees, head tucked.</summary>
    private static Pose Stoop(float depth) =>
        Turn("Spine", x: 38 * depth) + Turn("Chest", x: 16 * depth) + Turn("Head", x: -20 * depth)
        + Both(Turn("ThighR", x: -40 * depth) + Turn("ShinR", x: 50 * depth) + Turn("FootR", x: -10 * depth)) + Move("Hips", y: -0.12f * depth);
}

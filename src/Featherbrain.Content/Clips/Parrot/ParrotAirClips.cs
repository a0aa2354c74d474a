/*
 * Builds the clips for leaving the ground, flapping, gliding and falling. Four wing poses make up
 * the strokes of one beat, and Flying holds the body under them. TakeOff ends on the pose that
 * Flap begins with, so the one can run straight into the other. Wobbles add smaller swings on top
 * of the keyed or held poses.
 */
using static Featherbrain.Content.Clips.AnimalFace;
using static Featherbrain.Content.Clips.ParrotPoses;
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>The parrot in the air. It flies steeply, so that the camera behind it sees the whole of its wings.</summary>
internal static class ParrotAirClips
{
    private static readonly Pose WingsUp = Both(Wing(beat: 46, sweep: 32, curl: 2));
    private static readonly Pose WingsPushing = Both(Wing(beat: 0, sweep: 10, curl: 13));
    private static readonly Pose WingsDown = Both(Wing(beat: -38, sweep: -14, curl: -10));
    private static readonly Pose WingsRecovering = Both(Wing(beat: 18, sweep: 12, curl: -24) + FeathersClosed(0.25f));
    /// <summary>
    /// Carry and Claw turn by equal and opposite angles, so change the two as a pair.
    /// </summary>
    private static readonly Pose LoadBelowWing = Move("Carry", 0.015f, -0.015f, -0.1f) + Turn("Carry", z: -54) + Turn("Claw", z: 54);
    private static readonly Pose FeetTucked = Both(Turn("LegR", x: 12) + Move("FootR", y: 0.025f) + Turn("FootR", x: 75)) + LoadBelowWing;
    private static readonly Pose Flying = Prone(36) + Turn("Head", x: -8) + Turn("Tail", x: -14) + FeetTucked + TailFan(0.8f);

    /// <summary>
    /// A crouch, a downstroke with the body stretched, then 0.7 of Flying as a step towards the
    /// whole of it at the end.
    /// </summary>
    public static readonly Clip TakeOff = Clip.Once("TakeOff", 0.36f)
        .Key(0, Both(Wing(beat: 25, sweep: 55)) + Bob(-0.04f) + Squash("Body", 0.85f) + Turn("Head", x: 12))
        .Key(0.13f, Both(Wing(beat: -20, sweep: -42)) + Prone(12) + Squash("Body", 1.18f) + Turn("Head", x: -22)
            + Both(Turn("FootR", x: 60)) + TailFan(1.4f) + Gape(25))
        .Key(0.25f, WingsRecovering + Flying * 0.7f)
        .Key(0.36f, WingsUp + Flying)
        .Event(0.03f, "PlayFlySound");

    /// <summary>
    /// The wings go down in 0.18 seconds and take 0.22 to come back. The last 0.1 has no key of its
    /// own: the loop carries WingsRecovering round to WingsUp.
    /// </summary>
    public static readonly Clip Flap = Clip.Loop("Flap", 0.4f).Over(Flying)
        .Key(0, WingsUp).Key(0.09f, WingsPushing).Key(0.18f, WingsDown).Key(0.3f, WingsRecovering)
        .Wobble(Rise(0.025f) + Turn("Head", x: 4), phase: -0.3f)
        .Wobble(Turn("Tail", x: 9) + Turn("Crest", x: 10) + Both(Turn("LegR", x: 9)), phase: 0.1f)
        .Event(0.04f, "PlayFlySound");

    /// <summary>
    /// Whole numbers of cycles bring the loop back to where it began: 2 wing beats in 2 seconds are
    /// one a second, 11 flutters of the tips are 5.5.
    /// </summary>
    public static readonly Clip Glide = Clip.Loop("Glide", 2)
        .Over(Prone(58) + FeetTucked + TailFan(1.6f) + Both(Wing(beat: 7, sweep: 5, curl: 5)) + Turn("Crest", x: -32) + Lids(22))
        .Wobble(Turn("Hips", z: 3) + Turn("Tail", z: -6))
        .Wobble(Both(Wing(beat: 3)), cycles: 2)
        .Wobble(Both(Turn("WingTipR", y: 3)) + Turn("Crest", x: 5), cycles: 11);

    /// <summary>
    /// Subtracting the mirrored wing, where Both would add it, sets the wings against each other,
    /// one rising as the other sinks. The legs do likewise with 42 and -42, a quarter cycle off the
    /// wings, so FeetTucked is left out.
    /// </summary>
    public static readonly Clip Fall = Clip.Loop("Fall", 0.44f)
        .Over(Both(Wing(beat: 12, sweep: 52) + FeathersClosed(0.2f)) + Alarmed + Turn("Hips", x: -10) + Turn("Head", x: 22)
            + Turn("Tail", x: 92) + TailFan(1.4f))
        .Wobble(Wing(beat: 20, sweep: 14) - Wing(beat: 20, sweep: 14).Mirrored + Turn("Hips", z: -6), cycles: 2)
        .Wobble(Turn("LegR", x: 42) + Turn("LegL", x: -42), cycles: 2, phase: 0.25f)
        .Wobble(Turn("Tail", z: 12) + Turn("Head", y: 14));
}

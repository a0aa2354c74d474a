using static Featherbrain.Content.Clips.AnimalFace;
using static Featherbrain.Content.Clips.ParrotPoses;
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>The parrot on its feet, on the ground and on walls.</summary>
internal static class ParrotGroundClips
{
    public static readonly Clip Stand = Clip.Still("Stand", Standing);

    /// <summary>A bounding waddle: at 4 m/s a foot can stay planted for only a twentieth of a second.</summary>
    public static readonly Clip Waddle = Clip.Loop("Waddle", 0.36f).Over(Hurrying)
        .Key(0, Stride(right: 0.1f, left: -0.1f) + Move("FootL", y: 0.05f) + Turn("FootL", x: 70))
        .Key(0.05f, Stride(right: -0.1f, left: -0.02f) + Move("FootL", y: 0.05f) + Turn("FootL", x: 30) + Bob(-0.015f), Ease.Linear)
        .Key(0.12f, Stride(right: -0.13f, left: 0.1f) + Rise(0.035f) + Move("FootR", y: 0.04f) + Turn("FootR", x: 80)
            + Turn("FootL", x: -35))
        .Event(0, "Footstep")
        .ThenOtherSide()
        .Wobble(Turn("Body", y: -10, z: -14) + Turn("Head", y: 10, z: 10), phase: 0.1f)
        .Wobble(Turn("Tail", z: 20) + Turn("Crest", z: 14), phase: -0.1f)
        .Wobble(Turn("WingR", z: 12) + Turn("WingL", z: 12), phase: 0.5f);

    /// <summary>With one foot full, the other does all the work.</summary>
    public static readonly Clip Hop = Clip.Loop("Hop", 0.28f).Over(Hurrying - Elbow(36) + Move("FootL", x: 0.03f) + Turn("Body", z: 8))
        .Key(0, Stride(right: 0, left: 0.1f))
        .Key(0.05f, Stride(right: 0, left: -0.1f) + Bob(-0.03f) + Squash("Body", 0.9f), Ease.Linear)
        .Key(0.16f, Rise(0.085f) + Squash("Body", 1.06f) + Turn("FootL", x: 45) + Stride(right: 0, left: -0.04f) + Elbow(50).Mirrored)
        .Event(0, "Footstep")
        .Wobble(Turn("Tail", x: 14) + Turn("Crest", x: 16));

    public static readonly Clip Land = Clip.Once("Land", 0.4f).Over(Standing)
        .Key(0, Both(Unfold(Wing(beat: 15, sweep: 20))) + TailFan(1))
        .Key(0.1f, Bob(-0.05f) + Squash("Body", 0.82f) + Both(Unfold(Wing(), 0.8f)) + Turn("Head", x: 16)
            + Turn("Tail", x: 22), Ease.OutQuad)
        .Key(0.4f, Rest, Ease.OutBack);

    public static readonly Clip Cling = Clip.Loop("Cling", 1.6f)
        .Over(OnWall + Both(Wing(beat: -28, sweep: 18, curl: -5)) + Turn("Head", y: 75) + Brows(slant: -22, lift: 0.006f))
        .Wobble(Squash("Body", 1.035f), cycles: 3)
        .Wobble(Turn("Head", y: 22) + Turn("Tail", z: 8))
        .Blinking(0.7f);

    public static readonly Clip Climb = Clip.Loop("Climb", 0.4f).Over(OnWall + Determined + Turn("Head", x: -28))
        .Key(0, Wing(beat: -35, sweep: 52) + FeathersClosed(0.25f) + (Wing(beat: -12, sweep: -28) + FeathersClosed(0.55f)).Mirrored
            + Move("FootL", y: 0.07f) + Move("FootR", y: -0.04f) + Turn("Body", z: 11) + Turn("Tail", z: -20))
        .Event(0, "Footstep")
        .ThenOtherSide()
        .Wobble(Rise(0.015f), cycles: 2);

    /// <summary>A roundhouse kick. It moves only bones of its own, so it plays over whatever else the bird is doing.</summary>
    public static readonly Clip Kick = Clip.Once("Kick", 0.45f)
        .Key(0.08f, Turn("Lunge", x: 8, y: 38, z: 6) + Move("Lunge", y: -0.01f, z: -0.03f) + Turn("Reach", y: 15, z: -12)
            + LegOut, Ease.OutQuad)
        .Key(0.17f, Strike, Ease.OutBack)
        .Key(0.28f, Strike + Turn("Lunge", y: -6))
        .Key(0.45f, Rest, Ease.OutBack)
        .Event(0, "DisableRightLeg").Event(0, "EnableAttackLeg")
        .Event(0.12f, "Activate")
        .Event(0.32f, "DisableAttackLeg").Event(0.32f, "EnableRightLeg");

    /// <summary>A blow knocks the whole bird back on its heels and it bounces upright. Like the kick, it moves only its own bones,
    /// and it puts a kick that it cuts short away.</summary>
    public static readonly Clip Flinch = Clip.Once("Flinch", 0.5f)
        .Key(0.06f, Turn("Lunge", x: -24, z: 10) + Move("Lunge", y: 0.05f, z: -0.08f), Ease.OutQuad)
        .Key(0.2f, Turn("Lunge", x: 10, z: -5) + Move("Lunge", y: -0.02f, z: -0.05f), Ease.InOutSine)
        .Key(0.5f, Rest, Ease.OutBack)
        .Event(0, "DisableAttackLeg").Event(0, "EnableRightLeg");

    /// <summary>A dropping is squeezed out: a dip, the tail end up, and a shiver of relief. Its own bones, like the kick.</summary>
    public static readonly Clip Strain = Clip.Once("Strain", 0.45f)
        .Key(0.1f, Turn("Lunge", x: 18) + Move("Lunge", y: -0.035f) + Squash("Lunge", 0.92f), Ease.OutQuad)
        .Key(0.22f, Turn("Lunge", x: -6) + Move("Lunge", y: 0.02f) + Squash("Lunge", 1.05f), Ease.OutBack)
        .Key(0.45f, Rest, Ease.InOutSine)
        .Wobble(Turn("Lunge", z: 5), cycles: 3, from: 0.22f, to: 0.45f);

    /// <summary>The wings fly out to balance a kick; the right one goes up, out of the way of the kicking leg as seen from behind.</summary>
    public static readonly Clip Flare = Clip.Once("Flare", 0.3f)
        .Over(Wing(beat: 10, sweep: 72) + Wing(beat: 0, sweep: 35).Mirrored + Both(FeathersClosed(0) + Move("WingR")));

    private static Pose Hurrying =>
        Standing + Both(Elbow(42) + Turn("WingR", x: 14)) + Turn("Body", x: 16) + Turn("Head", x: -14) + TailFan(0.3f);

    private static Pose OnWall => Move("Hips", z: 0.1f) + Turn("Tail", x: -52) + TailFan(1)
        + Move("Carry", z: 0.06f) + Turn("Carry", y: 45, z: -35) + Turn("Claw", y: -45)
        + Both(Turn("LegR", x: -52, y: 28) + Turn("FootR", x: -35));

    private static Pose LegOut => Move("Claw", Reach.X, Reach.Y, Reach.Z);

    private static Vector3 Reach => ParrotLegs.KickingFoot - ParrotLegs.CarryingFoot;

    // Swept round at the bird's own chest height and out past its right side, so that from behind the foot is seen beside the
    // body and never comes up in front of the face.
    private static Pose Strike => Turn("Lunge", x: 4, y: -14, z: 4) + Move("Lunge", y: 0.02f, z: 0.1f) + Turn("Reach", y: -10, z: -34) + LegOut;

    private static Pose Stride(float right, float left) =>
        Move("FootR", z: right * 0.7f) + Move("LegR", z: right * 0.3f) + Move("FootL", z: left * 0.7f) + Move("LegL", z: left * 0.3f);
}

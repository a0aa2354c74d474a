/*
 * Builds each clip as offsets laid over Standing, so a key of Rest means standing with both wings
 * folded. Keys set the main poses and wobbles add the small movements on top. The longer poses are
 * properties, worked out when a clip reads them; as static fields below the clips they would still
 * be unset at that point.
 */
using static Featherbrain.Content.Clips.AnimalFace;
using static Featherbrain.Content.Clips.ParrotPoses;
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>What the parrot does when it is left alone.</summary>
internal static class ParrotIdleClips
{
    /// <summary>
    /// Each hold keeps the head still until just before the next key, so it snaps 48 degrees, from
    /// 28 to -20, between 1.6 and 1.75 s.
    /// </summary>
    public static readonly Clip Idle = Clip.Loop("Idle", 3).Over(Standing)
        .Key(0.7f, Rest).Key(0.85f, Turn("Head", y: 28, z: -12), Ease.OutBack).Hold(1.6f)
        .Key(1.75f, Turn("Head", y: -20, z: 16), Ease.OutBack).Hold(2.5f).Key(2.7f, Rest, Ease.OutBack)
        .Wobble(Squash("Body", 1.025f) + Turn("Tail", x: 3), cycles: 2)
        .Blinking(1.6f);

    /// <summary>Checks that the coast is clear, then gives the player a knowing look.</summary>
    public static readonly Clip LookBack = Clip.Once("LookBack", 3).Over(Standing)
        .Key(0.2f, Turn("Head", y: -75, z: 10) + Turn("Body", y: -12) + Glance(right: -20), Ease.OutBack).Hold(0.7f)
        .Key(1, OverShoulder, Ease.OutBack).Hold(1.5f)
        .Key(1.65f, OverShoulder + Turn("Head", z: -22) + Crest(1) + Gape(18), Ease.OutBack).Hold(2.5f)
        .Key(2.85f, Rest, Ease.InOutBack)
        .Wobble(Brows(lift: 0.009f), cycles: 3, from: 1.7f, to: 2.5f)
        .Blinking(1.2f);

    /// <summary>
    /// The nibbling wobble stays within the hold under the wing, six cycles in 1.2 s; the shake
    /// starts at 1.9 s, while the body is still puffing up.
    /// </summary>
    public static readonly Clip Preen = Clip.Once("Preen", 2.8f).Over(Standing)
        .Key(0.45f, UnderWing, Ease.OutBack).Hold(1.7f)
        .Key(2, Squash("Body", 0.88f) + Both(Elbow(38)) + Crest(1) + TailFan(1)).Hold(2.45f)
        .Key(2.75f, Rest, Ease.OutBack)
        .Wobble(Turn("Head", x: 9, y: 8) + Gape(10), cycles: 6, from: 0.5f, to: 1.7f)
        .Wobble(Turn("Body", y: 22) + Turn("Head", y: -45) + Turn("Tail", z: 22), cycles: 4, from: 1.9f, to: 2.6f);

    public static readonly Clip Yawn = Clip.Once("Yawn", 2.6f).Over(Standing)
        .Key(0.35f, Bob(-0.03f) + Turn("Head", x: 20) + Lids(40))
        .Key(0.95f, FullStretch, Ease.OutBack).Key(1.7f, FullStretch + Both(Wing(sweep: 12)))
        .Key(2.05f, Bob(-0.025f) + Squash("Body", 0.9f) + Lids(45), Ease.InQuad)
        .Key(2.5f, Rest, Ease.OutBack)
        .Wobble(Both(Wing(curl: 4)), cycles: 7, from: 0.9f, to: 1.8f);

    /// <summary>
    /// The keys describe one side only and ThenOtherSide adds the mirrored one. Unfold gives a
    /// right wing, so Mirrored opens the left.
    /// </summary>
    public static readonly Clip Dance = Clip.Loop("Dance", 0.8f).Over(Standing + Crest(1) + TailFan(0.8f) + Lids(20))
        .Key(0, Bob(-0.035f) + Turn("Body", x: 14, z: -16) + Turn("Head", x: 22, z: -14) + Turn("Tail", z: -25)
            + Unfold(Wing(sweep: 30), 0.8f).Mirrored)
        .Key(0.2f, Bob(0.015f) + Turn("Head", x: -22) + Gape(22) + Both(Elbow(38)) + Move("FootR", y: 0.03f))
        .ThenOtherSide();

    private static Pose OverShoulder => Turn("Head", x: -12, y: 118) + Turn("Body", y: 22) + Turn("Tail", z: 14) + Glance(right: 14);

    /// <summary>
    /// Over Standing, 0.9 leaves a tenth of the fold in the right wing; the left stays folded.
    /// </summary>
    private static Pose UnderWing => Unfold(Wing(beat: 15, sweep: 48), 0.9f) + Turn("Body", z: 10) + Turn("Head", x: 42, y: 85) + Lids(84);

    /// <summary>
    /// Unfolding by the full amount cancels the fold in Standing, so this pose only works on top of
    /// it.
    /// </summary>
    private static Pose FullStretch =>
        Both(Unfold(Wing(beat: 12, sweep: 38))) + Bob(0.025f) + Squash("Body", 1.1f) + Turn("Head", x: -35) + Gape(42)
            + Lids(84) + TailFan(1.3f);
}

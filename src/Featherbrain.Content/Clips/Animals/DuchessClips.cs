/*
 * Builds Duchess's looping states and the one-shot TakeStuff by laying keyed gestures, wobbles and
 * ripples over base poses, then gathers them in one graph. Each larger gesture is a named pose, so
 * that clips can share it or scale it. Trunk and the poses have to stand above the clips that use
 * them, since static fields are initialised from top to bottom; Ears and Diagonals are methods and
 * have no such limit.
 */
using static Featherbrain.Content.Clips.AnimalFace;
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>Duchess's states: "Idle", "Sleep" and "TakeStuff", and "Talk" and "Walk" for her speeches and her exit.</summary>
public static class DuchessClips
{
    /// <summary>Metres a second at which her feet don't slide.</summary>
    public const float WalkSpeed = 1;

    private static readonly string[] Trunk = DuchessModel.Trunk;
    /// <summary>
    /// Eyelids only: Sleep adds it to LyingDown, and Trumpeting borrows it to shut her eyes while
    /// she stands.
    /// </summary>
    private static readonly Pose Asleep = Lids(56);

    private static readonly Pose LyingDown = Move("Root", y: -0.62f) + Turn("Tail", x: 20)
        + Turn("Neck", x: 22) + Move("Neck", y: -0.12f) + Turn("Head", x: -8, z: 12) + Both(Turn("EarR", y: 18, z: -24))
        + Both(Turn("FrontLegR", x: -76, y: 14) + Move("FrontLegR", y: -0.1f))
        + Both(Turn("HindLegR", x: -76, y: 58) + Move("HindLegR", y: -0.1f))
        + Turn("Trunk0", x: -22) + Turn("Trunk1", x: -26) + Curl(Trunk[2..], x: -20, z: 16);

    private static readonly Pose Unimpressed = Turn("Head", x: -9, z: 6) + Turn("BrowR", z: 14) + Move("BrowR", y: 0.05f)
        + Turn("Trunk0", x: -14) + Curl(Trunk[2..], x: -34);

    /// <summary>
    /// Clips scale this pose: Talk uses half of it, so Trunk0 turns -16 instead of -32. Talk has
    /// that same half at 0 and at 2.4 seconds, which closes its loop without a jump.
    /// </summary>
    private static readonly Pose Inspecting = Turn("Trunk0", x: -32) + Curl(Trunk[1..], x: -27) + Brows(slant: -8, lift: 0.04f) + Lids(-22);

    /// <summary>
    /// The slice [1..4] stops before index 4, so the middle of the trunk curls by -32 while Trunk4
    /// turns 25 the other way and flicks the tip.
    /// </summary>
    private static readonly Pose Trumpeting = Turn("Head", x: -20) + Turn("Trunk0", x: -52) + Curl(Trunk[1..4], x: -32)
        + Turn("Trunk4", x: 25)
        + Ears(-20) + Gape(24) + Asleep + Brows(lift: 0.04f) + Turn("FrontLegR", x: -48) + Turn("FrontShinR", x: 70) + Turn("Body", x: -4);

    /// <summary>
    /// Talk holds this from 0.5 to 1.1 seconds, and the mud spa poster catches her in it: a share
    /// of 0.3 of 2.4 seconds is 0.72.
    /// </summary>
    private static readonly Pose Haughty = Turn("Head", x: -12, z: -5) + Turn("Trunk0", x: -44) + Curl(Trunk[1..4], x: -24)
        + Turn("Trunk4", x: 22)
        + Brows(lift: 0.04f) + Lids(22);

    private static readonly Pose MakingThePoint = Turn("Head", x: 9, z: 4) + Turn("Trunk0", x: -30, z: -14) + Curl(Trunk[1..], x: -8, z: -4)
        + Turn("FrontLegR", x: -14) + Brows(slant: 10);

    /// <summary>
    /// The left foreleg's wobble spans just the unimpressed hold, 4.4 to 6 seconds, giving four
    /// taps of 0.4 seconds each; move these times together. Whole numbers of cycles bring the sways
    /// back to their start where the loop joins.
    /// </summary>
    private static readonly Clip Idle = Clip.Loop("Idle", 8)
        .Key(3.6f, Rest)
        .Key(4.4f, Unimpressed, Ease.OutBack)
        .Hold(6).Key(7, Rest)
        .Ripple(Trunk, z: 4, cycles: 3)
        .Wobble(Ears(13), cycles: 4)
        .Wobble(Turn("Tail", z: 22), cycles: 5)
        .Wobble(Stretch("Body", x: 1.012f, y: 1.012f) + Turn("Head", z: 2), cycles: 2)
        .Wobble(Turn("FrontLegL", x: -5) + Turn("FrontShinL", x: 10), cycles: 4, from: 4.4f, to: 6)
        .Blinking(1.2f, 3.5f, 6.6f);

    /// <summary>Each snore unrolls her trunk like a party blower.</summary>
    private static readonly Clip Sleep = Clip.Loop("Sleep", 4).Over(LyingDown + Asleep)
        .Key(1.9f, Stretch("Body", x: 1.05f, y: 1.06f) + Turn("Head", x: -4) + Curl(Trunk[2..], x: -34) + Gape(8))
        .Key(2.5f, Curl(Trunk[2..], x: 8, z: -14) + Ears(-10), Ease.OutBack)
        .Wobble(Turn("Trunk4", x: 9) + Ears(3), cycles: 6, from: 2.3f, to: 3.3f);

    /// <summary>What she holds vanishes at one second, when her trunk is at its highest.</summary>
    private static readonly Clip TakeStuff = Clip.Once("TakeStuff", 2)
        .Key(0.35f, Inspecting, Ease.OutBack)
        .Key(0.65f, Inspecting * 0.7f + Turn("Head", x: 8) + Squash("Body", 0.97f))
        .Key(1, Trumpeting, Ease.OutBack).Hold(1.45f)
        .Key(2, Rest, Ease.InOutBack)
        .Wobble(Ears(16) + Turn("Tail", z: 35) + Turn("Trunk4", z: 8), cycles: 3, from: 0.9f, to: 1.7f);

    /// <summary>Grand and dry: the trunk rises with the chin as she begins, and sweeps down to the point as she makes it.</summary>
    private static readonly Clip Talk = Clip.Loop("Talk", 2.4f).Over(Gape(11))
        .Key(0, Inspecting * 0.5f)
        .Key(0.5f, Haughty, Ease.OutBack)
        .Hold(1.1f)
        .Key(1.6f, MakingThePoint, Ease.OutBack)
        .Key(2.4f, Inspecting * 0.5f, Ease.InOutSine)
        .Wobble(Gape(11), cycles: 9)
        .Wobble(Ears(12), cycles: 2)
        .Blinking(1.5f);

    /// <summary>
    /// The second key lies at a quarter of the 1.5 second cycle, lifting one diagonal pair;
    /// ThenOtherSide does the same for the other. A new length or swing needs a new WalkSpeed.
    /// </summary>
    private static readonly Clip Walk = Clip.Loop("Walk", 1.5f).Over(Turn("Head", x: -10) + Curl(Trunk, x: -14) + Lids(8))
        .Key(0, Diagonals(19), Ease.Linear)
        .Key(0.375f, Curl(["FrontLegL", "HindLegR"], x: -16) + Curl(["FrontShinL", "HindShinR"], x: 45), Ease.Linear)
        .ThenOtherSide()
        .Wobble(Turn("Body", y: 2, z: 3) + Turn("Tail", z: 28) + Turn("Head", z: -4))
        .Wobble(Ears(10) + Turn("Neck", x: 2), cycles: 2)
        .Ripple(Trunk, z: 6);

    public static AnimationGraph Graph { get; } = new AnimationGraph().States(Idle, Sleep, TakeStuff, Talk, Walk);

    private static Pose Ears(float back) => Both(Turn("EarR", y: back));

    private static Pose Diagonals(float swing) =>
        Curl(["FrontLegR", "HindLegL"], x: -swing) + Curl(["FrontLegL", "HindLegR"], x: swing) + Move("Root", y: -0.03f);
}

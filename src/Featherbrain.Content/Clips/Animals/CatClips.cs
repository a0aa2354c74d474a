/*
 * Composes the cat's poses from turns and moves of its named parts, strings them into clips, and
 * hands the clips to one animation graph. Shared poses come first, then the clips that use them,
 * then the idle names and the graph. That order matters: static initialisers run from top to
 * bottom, so a pose or clip moved below its user would still be unset there. Bowing, Front and
 * Hind are worked out on each use, so they may stand last.
 */
using static Featherbrain.Content.Clips.AnimalFace;
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>The cat's states: the <see cref="IdleStates"/>, "Walk", "Jump" and "Sleep".</summary>
public static class CatClips
{
    /// <summary>Metres a second at which its paws don't slide.</summary>
    public const float WalkSpeed = 0.8f;

    /// <summary>
    /// Jump's last key lies here, while its earlier keys are fixed at 0.14, 0.42 and 0.66, so a
    /// value of 0.66 or less would break their order.
    /// </summary>
    public const float JumpSeconds = 0.8f;

    private static readonly string[] Tail = CatModel.Tail;
    private static readonly Pose EyesShut = Lids(61);
    private static readonly Pose TailUp = Turn("Tail0", x: 55) + Turn("Tail1", x: 30) + Turn("Tail2", x: -10) + Turn("Tail3", x: -45);

    /// <summary>
    /// Neck and head together turn 42, countering the hips' -42 so that the face stays level;
    /// Front(40) does nearly the same for the forelegs.
    /// </summary>
    private static readonly Pose Seated = Move("Hips", y: -0.125f, z: 0.04f) + Turn("Hips", x: -42) + Turn("Neck", x: 20)
        + Turn("Head", x: 22)
        + Front(40) + Hind(-42, knee: -4) + Both(Move("HindLegR", x: 0.025f, y: -0.02f) + Move("FrontLegR", y: -0.02f))
        + Turn("Tail0", x: 24) + Curl(Tail[1..], x: 8, y: 32);

    private static readonly Clip Sit = Clip.Loop("Sit", 4).Over(Seated)
        .Key(1, Rest).Key(1.4f, Turn("Head", y: 32, z: -8) + Glance(right: 14), Ease.OutBack).Hold(2.8f).Key(3.4f, Rest)
        .Ripple(Tail[1..], y: 14, cycles: 2)
        .Wobble(Turn("EarL", y: 30), cycles: 2, from: 0.4f, to: 0.8f)
        .Blinking(2.2f);

    private static readonly Clip Groom = Clip.Loop("Groom", 0.7f)
        .Over(Seated + Turn("FrontLegR", x: -98) + Turn("FrontShinR", x: -48) + Turn("Head", x: 4, y: 16, z: -12) + EyesShut + Gape(14))
        .Wobble(Turn("Head", x: 13) + Gape(14) + Turn("FrontShinR", x: -12));

    private static readonly Clip Limber = Clip.Loop("Stretch", 4)
        .Key(0, TailUp).Key(0.9f, Bowing, Ease.OutBack).Key(1.6f, Bowing + Gape(42) + Turn("Head", x: -14)).Hold(2.3f).Key(3.1f, TailUp)
        .Ripple(Tail, y: 7, cycles: 4);

    /// <summary>
    /// Diagonal pairs of legs move together. The keys at 0 and 0.12 serve the first half of the
    /// 0.48 second cycle, and ThenOtherSide supplies the second. WalkSpeed depends on this length
    /// and swing: one cycle covers 0.8 × 0.48, about 0.38 metres.
    /// </summary>
    private static readonly Clip Walk = Clip.Loop("Walk", 0.48f).Over(TailUp + Turn("Head", x: -6))
        .Key(0, Curl(["FrontLegR", "HindLegL"], x: -30) + Curl(["FrontLegL", "HindLegR"], x: 30) + Move("Hips", y: -0.02f), Ease.Linear)
        .Key(0.12f, Curl(["FrontLegL", "HindLegR"], x: -22) + Curl(["FrontShinL", "HindShinR"], x: 65), Ease.Linear)
        .ThenOtherSide()
        .Wobble(Turn("Hips", z: 4) + Turn("Head", z: -4))
        .Ripple(Tail, y: 8);

    private static readonly Clip Jump = Clip.Once("Jump", JumpSeconds)
        .Key(0.14f, Turn("Hips", x: -32) + Front(-30, knee: 50) + Hind(68) + Turn("Head", x: 16) + Lids(-22), Ease.OutQuad)
        .Key(0.42f, Front(-72) + Hind(72) + Curl(Tail, x: 8) + Stretch("Hips", z: 1.12f) + Lids(-22))
        .Key(0.66f, Turn("Hips", x: 22) + Move("Hips", y: 0.06f) + Front(-42) + Hind(-10, knee: 50) + Turn("Head", x: -18) + TailUp)
        .Key(JumpSeconds, TailUp + Move("Hips", y: -0.03f) + Front(-30, knee: 60) + Hind(-30, knee: 60));

    private static readonly Clip Sleep = Clip.Loop("Sleep", 3)
        .Over(Move("Hips", x: -0.04f, y: -0.12f) + Turn("Chest", y: 34) + Turn("Neck", x: 46, y: 22) + Turn("Head", x: -44, z: -14))
        .Over(Front(-70, knee: -20) + Hind(-70, knee: -20) + Both(Move("FrontLegR", y: -0.02f) + Move("HindLegR", y: -0.02f)))
        .Over(Turn("Tail0", y: -65) + Move("Tail0", y: -0.11f, z: 0.02f) + Curl(Tail[1..], y: -42))
        .Over(EyesShut + Both(Turn("EarR", z: -18)))
        .Wobble(Stretch("Hips", x: 1.03f, y: 1.03f) + Turn("Tail3", y: 16));

    public static IReadOnlyList<string> IdleStates { get; } = [Sit.Name, Groom.Name, Limber.Name];

    public static AnimationGraph Graph { get; } = new AnimationGraph().States(Sit, Groom, Limber, Walk, Jump, Sleep);

    private static Pose Bowing =>
        Turn("Hips", x: 30) + Turn("Chest", x: -8) + Turn("Head", x: -24) + Front(-88) + Hind(-26) + TailUp + EyesShut;

    /// <summary>
    /// A negative angle reaches forward: in mid-jump, Front(-72) and Hind(72) stretch the legs
    /// apart.
    /// </summary>
    private static Pose Front(float back, float knee = 0) => Both(Turn("FrontLegR", x: back) + Turn("FrontShinR", x: knee));

    private static Pose Hind(float back, float knee = 0) => Both(Turn("HindLegR", x: back) + Turn("HindShinR", x: knee));
}

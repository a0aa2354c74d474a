using static Featherbrain.Content.Clips.HumanPoses;
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>
/// What a crowd does at the sights, each with a shape of its own from across the plaza: a jeer, a puzzle, a clap and a fit of
/// laughter. The feet stay where they are: a bounce is a bend of the knees, never a lift of the hips.
/// </summary>
internal static class HumanGestureClips
{
    /// <summary>
    /// One arm straight at whatever is so funny, up and a little out to the side so that it stands clear of the body from
    /// three-quarters, the index out, the body leaning after it.
    /// </summary>
    private static readonly Pose PointingAt = Arm(raise: 114, outward: 6) + Pointing + Bow(14);

    /// <summary>The left hand spread on the belly.</summary>
    private static readonly Pose HoldingBelly = Arm(raise: 10, outward: -34, elbow: 100).Mirrored;

    /// <summary>Fingers at the side of the head, the elbow high and out.</summary>
    private static readonly Pose Scratching = Arm(raise: 0, outward: 118) + Turn("ForearmR", z: 90) + Turn("HandR", z: 20) + Fist * 0.5f;

    /// <summary>Hands before the chest, wide apart, and meeting palm to palm.</summary>
    private static readonly Pose HandsApart = Both(Arm(raise: 62, outward: -14, elbow: 70));
    private static readonly Pose HandsMeet = Both(Arm(raise: 62, outward: -30, elbow: 70, twist: -20));

    /// <summary>Doubled over, the face up to the joke.</summary>
    private static readonly Pose DoubledOver = Bow(60) + Crouch(0.3f) + Look(down: -50);

    public static readonly Clip[] All =
    [
        // The laugh shakes the shoulders and throws the head back twice; the finger stays on its mark.
        Clip.Loop("Laugh and Point", 2).Over(PointingAt + HoldingBelly)
            .Key(0, Look(down: 5)).Key(0.3f, Look(down: -32) + Bow(-10), Ease.OutBack).Key(0.8f, Look(down: 8) + Bow(4), Ease.InOutSine)
            .Key(1.1f, Look(down: -28) + Bow(-8), Ease.OutBack).Key(1.7f, Look(down: 8) + Bow(4), Ease.InOutSine)
            .Wobble(Turn("Chest", x: 4) + Both(Turn("UpperArmR", z: 3)), cycles: 10)
            .Over(Crouch(0.06f)).Wobble(Crouch(0.06f), cycles: 2),
        Clip.Loop("Zoo Greetings", 1.2f).Over(Arm(raise: 20, outward: 150, elbow: 25) + Turn("HandR", y: 80) + Look(down: -8, tilt: 6))
            .Wobble(Turn("ForearmR", z: 30) + Turn("UpperArmR", z: 6), cycles: 3).Wobble(Crouch(0.06f), cycles: 2),
        // A scratch of the head, the head cocked one way and then the other, the eyes on the puzzle.
        Clip.Loop("Wonder", 3).Over(Scratching + FistOnHip.Mirrored)
            .Key(0, Look(tilt: 12, down: -8)).Key(1.5f, Look(tilt: 8, down: -14, right: 5), Ease.InOutSine)
            .Key(3, Look(tilt: 12, down: -8), Ease.InOutSine)
            .Wobble(Turn("ForearmR", z: 2) + Turn("HandR", y: 20), cycles: 12),
        Clip.Loop("Applause", 0.9f).Over(Look(down: -8) + Bow(-4))
            .Key(0, HandsApart + Crouch(0.04f)).Key(0.15f, HandsMeet + Crouch(0.1f), Ease.InQuad)
            .Key(0.3f, HandsApart + Crouch(0.04f), Ease.OutQuad).Key(0.45f, HandsMeet + Crouch(0.1f), Ease.InQuad)
            .Key(0.6f, HandsApart + Crouch(0.04f), Ease.OutQuad).Key(0.75f, HandsMeet + Crouch(0.1f), Ease.InQuad)
            .Event(0.15f, HumanEvents.Clap).Event(0.45f, HumanEvents.Clap).Event(0.75f, HumanEvents.Clap),
        // Helpless with it: bent double, a slap on one knee and then the other.
        Clip.Loop("Laughter", 1.2f).Over(DoubledOver)
            // The slapping hand swings out wide and low, the fingers down: held high and out, it was a wave.
            .Key(0, Arm(raise: 35, outward: 50, elbow: 25) + Turn("HandR", x: 30) + Arm(raise: 55, outward: -24, elbow: 10).Mirrored)
            .Key(0.22f, Arm(raise: 55, outward: -24, elbow: 10) + Arm(raise: 75, outward: -10, elbow: 30).Mirrored, Ease.InQuad)
            .ThenOtherSide()
            .Wobble(Bow(6) + Look(down: 10), cycles: 6)
            .Event(0.22f, HumanEvents.Clap).Event(0.82f, HumanEvents.Clap),
    ];
}

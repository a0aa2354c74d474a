/*
 * Builds Pip's clips from small poses for his arms, face, knees and tail, then joins them into one
 * animation graph. Limbs are mostly written for the right side, and Both or Mirrored supplies the
 * left. A clip with a base from Over adds its keys and wobbles to it, so a Rest key there shows
 * the bare base. Eight of the ten clips start on a trigger of their own name, while the Happy
 * trigger plays Gulp, which leads on to Happy. Static initializers run from top to bottom, so the
 * poses must come before the clips and the graph after them.
 */
using static Featherbrain.Content.Clips.AnimalFace;
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>Pip's states, each reached from anywhere by the trigger of its name.</summary>
public static class PipClips
{
    /// <summary>Fired at each bite of a meal.</summary>
    public const string Bite = "Bite";

    /// <summary>
    /// Must stay above the clips, which pass this list to Ripple and Curl while they are being
    /// initialized; declared below them it would still be null.
    /// </summary>
    private static readonly string[] Tail = PipModel.Tail;

    /// <summary>He never quite folds his wings: he is too proud of them.</summary>
    private static readonly Pose Perched = Both(Arm(lift: -30, forward: -14, elbow: 24)) + Crouch(0.25f);

    /// <summary>
    /// Shared by Eat and the start of Gulp, so the hands are already at the mouth when chewing
    /// gives way to the swallow.
    /// </summary>
    private static readonly Pose HandsToMouth = Both(Arm(lift: 8, forward: 58, elbow: 80)) + Crouch(0.4f);
    private static readonly Pose Delighted = Brows(slant: -8, lift: 0.006f) + Mouth(1);

    /// <summary>
    /// The glances and the wing stretch are back at Rest by 3.5, so the loop's end meets its start
    /// in the perched pose. The quick wing beat from 2.55 to 3.3 surrounds the stretch held from
    /// 2.6 to 3.2, so their times must be moved together.
    /// </summary>
    private static readonly Clip Idle = Clip.Loop("Idle", 4).Over(Perched)
        .Key(0.6f, Rest).Key(0.75f, Turn("Head", y: 16, z: -20), Ease.OutBack).Hold(1.5f)
        .Key(1.65f, Turn("Head", y: -14, z: 22), Ease.OutBack).Hold(2.4f)
        .Key(2.6f, Turn("Head", x: -18) + Mouth(0.6f) + Both(Turn("ArmR", z: 25)), Ease.OutBack).Hold(3.2f).Key(3.5f, Rest)
        .Wobble(Both(Turn("ArmR", z: 24)) + Mouth(0.4f), cycles: 3, from: 2.55f, to: 3.3f)
        .Wobble(Squash("Body", 1.025f), cycles: 3)
        .Ripple(Tail, y: 12, cycles: 2)
        .Blinking(1.5f, 3.6f);

    private static readonly Clip Shake = Clip.Loop("Shake", 0.3f)
        .Over(Both(Arm(lift: 16, forward: 62, elbow: 20)) + Crouch(0.5f) + Brows(slant: 24) + Frown)
        .Wobble(Move("Hips", z: 0.012f) + Turn("Body", x: 16) + Both(Turn("ForearmR", y: -22) + Turn("ArmR", y: 16)))
        .Wobble(Turn("Head", x: 16) + Both(Turn("EarR", y: 25)), phase: -0.2f);

    private static readonly Clip GiveHand = Clip.Loop("GiveHand", 1)
        .Over(Arm(lift: 14, forward: 45, elbow: 10) + Turn("HandR", x: -80) + Arm(lift: -48, elbow: 70).Mirrored
            + Turn("Body", x: 14, y: -18)
            + Turn("Head", x: -14, y: 18) + Brows(slant: -14, lift: 0.005f))
        .Wobble(Turn("HandR", z: 28) + Turn("ForearmR", z: 10), cycles: 2)
        .Ripple(Tail, y: 16);

    /// <summary>
    /// The event sits at the start of the loop, so Bite comes once every 0.24 seconds of chewing,
    /// and changing the length changes the rate of bites too.
    /// </summary>
    private static readonly Clip Eat = Clip.Loop("Eat", 0.24f).Over(HandsToMouth + Mouth(0.5f) + Lids(45))
        .Event(0, Bite)
        .Wobble(Mouth(0.5f) + Turn("Head", x: 7) + Squash("Head", 1.05f) + Both(Turn("ArmR", z: 7)));

    /// <summary>The game allows a meal a third of a second, so being happy starts with the rest of it.</summary>
    private static readonly Clip Gulp = Clip.Once("Gulp", 0.8f)
        .Key(0, HandsToMouth + Lids(45)).Key(0.4f, HandsToMouth + Stretch("Head", x: 1.18f) + Lids(92))
        .Key(0.6f, Perched + Turn("Head", x: -28) + Squash("Body", 1.15f) + Lids(92), Ease.OutBack)
        .Key(0.8f, Perched + Crouch(0.5f) + Squash("Body", 0.85f))
        .Wobble(Mouth(0.4f) + Turn("Head", x: 6), cycles: 2, to: 0.45f);

    /// <summary>
    /// Only one hop is written, crouched at 0 and in the air at 0.25; ThenOtherSide repeats it
    /// mirrored half a loop later, at 0.5 and 0.75.
    /// </summary>
    private static readonly Clip Happy = Clip.Loop("Happy", 1).Over(Delighted)
        .Key(0, Crouch(0.9f) + Both(Arm(lift: -35, elbow: 20)) + Squash("Body", 0.9f), Ease.InQuad)
        .Key(0.25f, Move("Hips", y: 0.07f) + Both(Arm(lift: 38) + Turn("ThighR", z: 35)) + Turn("Body", z: 12)
            + Turn("Head", x: -12, z: 10), Ease.OutQuad)
        .ThenOtherSide()
        .Ripple(Tail, y: 24, cycles: 2);

    /// <summary>Begging: he rubs his empty belly, and points at where the food goes.</summary>
    private static readonly Clip Sad = Clip.Loop("Sad", 3)
        .Over(Crouch(0.6f) + Frown + Brows(slant: -34, lift: 0.004f) + Lids(20) + Both(Turn("EarR", z: -28)) + Curl(Tail, x: -24))
        .Key(0, HoldingBelly).Hold(1.2f)
        .Key(1.55f, Arm(lift: 8, forward: 40, elbow: 112) + Arm(lift: -5, forward: 55, elbow: 10).Mirrored
            + Turn("Head", x: -16, z: -10) + Mouth(1) - Frown, Ease.OutBack)
        .Hold(2.6f)
        .Wobble(Turn("Body", z: 9) + Turn("Head", z: 8), cycles: 2, to: 1.4f)
        .Wobble(Turn("ForearmR", y: 16), cycles: 3, from: 1.6f, to: 2.6f);

    /// <summary>
    /// The hips pitch by 48 degrees and the head turns back by 42, so he still looks almost
    /// straight ahead while his body lies along the flight.
    /// </summary>
    private static readonly Clip Fly = Clip.Loop("Fly", 0.26f)
        .Over(Turn("Hips", x: 48) + Move("Hips", y: 0.05f) + Turn("Head", x: -42) + Delighted + Curl(Tail, x: -26)
            + Both(Turn("FootR", x: 50) + Turn("ShinR", x: 35)))
        .Wobble(Both(Turn("ArmR", y: 48)) + Turn("ThighR", x: 28) + Turn("ThighL", x: -28))
        .Wobble(Both(Turn("ForearmR", y: 24) + Turn("EarR", y: 20)) + Move("Hips", y: -0.014f), phase: -0.2f);

    /// <summary>
    /// With no base under it, each key spells out its own pose. The last is Perched, the base of
    /// Idle, so the arms and knees already match if Idle comes next.
    /// </summary>
    private static readonly Clip Landing = Clip.Once("Landing", 1.1f)
        .Key(0, Move("Hips", y: 0.05f) + Turn("Hips", x: -22) + Both(Arm(lift: 35) + Turn("ThighR", x: -45)) + Mouth(1) + Lids(-20))
        .Key(0.25f, Crouch(1) + Squash("Body", 0.8f) + Both(Arm(lift: -10)) + Lids(92), Ease.InQuad)
        .Key(0.5f, Turn("Body", x: 28) + Turn("Head", x: -18) + Both(Arm(lift: 15)) + Mouth(0.6f), Ease.OutBack)
        .Key(0.8f, Turn("Body", x: -12) + Both(Arm(lift: 5)))
        .Key(1.1f, Perched, Ease.OutBack)
        .Wobble(Arm(lift: 32) - Arm(lift: 32).Mirrored, cycles: 3, from: 0.35f, to: 1);

    /// <summary>
    /// The mirrored half begins at 2, so its second key falls at 3.5; each blink comes 0.1 seconds
    /// after he has finished turning to a side.
    /// </summary>
    private static readonly Clip LookAround = Clip.Loop("LookAround", 4)
        .Key(0, Scouting, Ease.OutBack).Key(1.5f, Scouting + Turn("Body", y: 22))
        .ThenOtherSide()
        .Ripple(Tail, y: 14, cycles: 2)
        .Blinking(1.6f, 3.6f);

    /// <summary>
    /// Initialized after the clips above, which BuildGraph reads; placed before them it would be
    /// given nulls.
    /// </summary>
    public static AnimationGraph Graph { get; } = BuildGraph();

    private static Pose HoldingBelly => Both(Arm(lift: -42, forward: 42, elbow: 80)) + Turn("Body", x: 10) + Turn("Head", x: 4);

    private static Pose Scouting => Arm(lift: 64, forward: 45, elbow: 52) + Move("ArmR", 0.03f, 0.035f, 0.03f)
        + Arm(lift: -40, forward: -25, elbow: 60).Mirrored
        + Turn("Body", x: 14, y: 22) + Turn("Head", x: -10) + Glance(right: 10) + Lids(22) + Crouch(0.3f);

    /// <summary>
    /// Sad has this in its base and subtracts it again in the begging key, so the morph goes from 1
    /// to 0 while the mouth opens.
    /// </summary>
    private static Pose Frown => Morph(Self, "Frown", 1);

    private static Pose Mouth(float open) => Morph(Self, "Open", open);

    /// <summary>The right arm, from straight out to the side.</summary>
    private static Pose Arm(float lift = 0, float forward = 0, float elbow = 0) =>
        Turn("ArmR", y: -forward, z: lift) + Turn("ForearmR", y: -elbow);

    /// <summary>Bends the knees with the feet staying on the ground.</summary>
    private static Pose Crouch(float depth)
    {
        // Thigh and shin together, taken as two equal halves; if it disagrees with the model, the
        // feet leave the ground or sink into it.
        const float legLength = 0.104f;
        var bend = 60 * depth;
        // The three turns add up to zero, which keeps the soles level, and the hips sink by the
        // height that the bent leg loses. At depth 0.5 the bend is 30 degrees and the hips drop
        // about 0.014; at depth 1 it is 60 degrees and they drop 0.052, half the leg.
        return Both(Turn("ThighR", x: -bend) + Turn("ShinR", x: 2 * bend) + Turn("FootR", x: -bend))
            + Move("Hips", y: legLength * (MathF.Cos(bend * Scalar.DegToRad) - 1));
    }

    private static AnimationGraph BuildGraph()
    {
        var graph = new AnimationGraph().States(Idle, Shake, GiveHand, Eat, Gulp, Happy, Sad, Fly, Landing, LookAround);
        // Gulp and Happy are left out on purpose of this list: a rule for Happy here would compete
        // for the trigger that has to start the swallow.
        foreach (var clip in new[] { Idle, Shake, GiveHand, Eat, Sad, Fly, Landing, LookAround })
        {
            graph.FromAny(clip.Name, 0.15f, When.Triggered(clip.Name));
        }

        return graph.FromAny("Gulp", 0.1f, When.Triggered("Happy")).Then("Gulp", "Happy", fade: 0.1f);
    }
}

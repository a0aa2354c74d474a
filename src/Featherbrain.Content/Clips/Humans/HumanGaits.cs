/*
 * Holds the standing clip and three gaits, with the ground speeds that go with them. Each gait
 * writes the poses of one step in the first half of its loop, and ThenOtherSide adds the mirrored
 * step in the second half. Footstep events fall at the start of each half, where the legs are
 * furthest apart. The speeds are not worked out from the clips, so a change to a loop's length or
 * leg swing needs a new speed as well.
 */
using static Featherbrain.Content.Clips.HumanPoses;
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>Standing about, strolling, hurrying and running flat out. Each gait's speed is the one at which its feet don't slide.</summary>
public static class HumanGaits
{
    /// <summary>
    /// At this speed one 0.8-second Stroll loop covers 1.4 units, or 0.7 for each step.
    /// </summary>
    public const float StrollSpeed = 1.75f;
    /// <summary>
    /// Over Hurry's 0.62 seconds this comes to about 2.1 units, a little over 1 for each step.
    /// </summary>
    public const float HurrySpeed = 3.4f;
    /// <summary>
    /// Goes with Flee: 2.6 units in its half-second loop, 1.3 for each step.
    /// </summary>
    public const float RunSpeed = 5.2f;

    /// <summary>
    /// The arms' base for Stand and Stroll; it must be declared before them, since their
    /// initializers read it.
    /// </summary>
    private static readonly Pose Hanging = Both(Arm(outward: -4, elbow: 8));

    /// <summary>Breathing, and now and then shifting the weight onto the other foot.</summary>
    public static readonly Clip Stand = Clip.Loop("Stand", 6).Over(Hanging)
        .Key(0, Rest).Key(1.2f, Shift(right: 0.03f, tilt: 3) + Turn("Chest", z: -3) + Leg(raise: 4, knee: 8, foot: 4).Mirrored, Ease.InOutSine)
        .Hold(2.8f).Key(4, Rest, Ease.InOutSine).Key(4.6f, Look(right: 24, down: -4), Ease.InOutSine).Hold(5.3f).Key(6, Rest, Ease.InOutSine)
        .Wobble(Turn("Chest", x: -1.5f) + Both(Arm(outward: 1.5f)), cycles: 2);

    /// <summary>One step written, the other mirrored.</summary>
    public static readonly Clip Stroll = Clip.Loop("Stroll", 0.8f).Over(Hanging + Turn("Spine", x: 3))
        .Key(0, Leg(raise: 26, knee: 4, foot: -12) + Leg(raise: -22, knee: 8, foot: 14).Mirrored + Arm(raise: -16) + Arm(raise: 18, elbow: 14).Mirrored
            + Turn("Hips", y: -5) + Turn("Chest", y: 8) + Move("Hips", y: -0.025f))
        .Key(0.2f, Leg(raise: 2, knee: 6) + Leg(raise: 4, knee: 48, foot: -10).Mirrored + Move("Hips", y: 0.012f), Ease.InOutSine)
        .ThenOtherSide()
        .Event(0, HumanEvents.Footstep).Event(0.4f, HumanEvents.Footstep);

    /// <summary>
    /// The keys are at 0 and a quarter of the loop, 0.155, so the mirrored ones land at 0.31 and
    /// 0.465. These times are absolute: a new length means moving the second key and the second
    /// footstep too.
    /// </summary>
    public static readonly Clip Hurry = Clip.Loop("Hurry", 0.62f).Over(Both(Arm(outward: -6, elbow: 55)) + Turn("Spine", x: 8) + Look(down: -6))
        .Key(0, Leg(raise: 34, knee: 10, foot: -10) + Leg(raise: -28, knee: 18, foot: 16).Mirrored + Arm(raise: -28) + Arm(raise: 30).Mirrored
            + Turn("Hips", y: -7) + Turn("Chest", y: 11) + Move("Hips", y: -0.035f))
        .Key(0.155f, Leg(raise: 10, knee: 12) + Leg(raise: 18, knee: 75, foot: -10).Mirrored + Move("Hips", y: 0.02f), Ease.InOutSine)
        .ThenOtherSide()
        .Event(0, HumanEvents.Footstep).Event(0.31f, HumanEvents.Footstep);

    /// <summary>Arms flung about: these people run from things.</summary>
    public static readonly Clip Flee = Clip.Loop("Flee", 0.5f).Over(Turn("Spine", x: 14) + Look(down: -14) + Both(Arm(outward: 25, elbow: 40)))
        .Key(0, Leg(raise: 50, knee: 30, foot: -10) + Leg(raise: -35, knee: 40, foot: 20).Mirrored + Arm(raise: -40, outward: 20)
            + Arm(raise: 70, outward: 10, elbow: 30).Mirrored + Turn("Hips", y: -9) + Turn("Chest", y: 14) + Move("Hips", y: -0.02f))
        .Key(0.125f, Leg(raise: 20, knee: 40) + Leg(raise: 30, knee: 105, foot: -10).Mirrored + Move("Hips", y: 0.06f), Ease.OutSine)
        .ThenOtherSide()
        .Wobble(Look(tilt: 6), cycles: 1)
        .Event(0, HumanEvents.Footstep).Event(0.25f, HumanEvents.Footstep);
}

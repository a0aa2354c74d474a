using static Featherbrain.Content.Clips.HumanPoses;
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>What visitors do at the sights: beg, take pictures, chat, regret, eat, throw up and use the toilet.</summary>
internal static class HumanRoutineClips
{
    // Out to the side as well as forward, so that the held-out hand stands clear of the body from three-quarters and not only
    // from the side.
    private static readonly Pose ReachingOut = Arm(raise: 72, outward: 32, elbow: 16) + PalmUp + Look(down: 8) + Bow(10, side: 6);

    // The camera comes up from the belt, and both hands frame it before an eye, the elbows out so no forearm crosses the face;
    // the camera sits right of the middle, so the left hand reaches further in.
    private static readonly Pose CameraUp = HookInHand(-0.2f, 0.66f, 0.32f) + Both(Arm(raise: 60, outward: 40, elbow: 110, twist: -45))
        + Arm(outward: -12, twist: -18).Mirrored + Look(down: -4);
    private static readonly Pose CameraDown = Arm(outward: -4, elbow: 8) + Arm(outward: -4, elbow: 8).Mirrored;

    public static readonly Clip[] All =
    [
        Clip.Once("Give", 1).Key(0, Rest).Key(0.6f, ReachingOut, Ease.OutBack).Hold(1),
        Clip.Loop("Give Loop", 1.6f).Over(ReachingOut).Wobble(Turn("HandR", x: -25) + Turn("IndexR", z: -40) + Turn("FingersR", z: -40), cycles: 2)
            .Wobble(Look(tilt: 8) + Shift(right: 0.02f)),
        // The gift is clutched before the chest, the elbow held forward: swung further in, the fist sank into a round belly.
        Clip.Once("GiveEnd", 2).Key(0, ReachingOut).Key(0.35f, Arm(raise: 58, outward: -14, elbow: 95) + Fist + Look(down: 20), Ease.OutQuad)
            .Key(0.8f, Arm(raise: 50, outward: -18, elbow: 105) + Fist + Look(down: -6, tilt: 10) + Bow(-6), Ease.OutBack)
            .Key(1.3f, Arm(raise: 32, outward: -12, elbow: 80) + Look(down: 15) + Bow(12), Ease.InOutSine).Key(2, Rest, Ease.InOutSine),

        Clip.Once("Photo GetOut", 2).Key(0, CameraDown).Key(0.5f, HookInHand(-0.05f, 0.02f, 0.1f) + Arm(outward: -20, elbow: 60) + Look(down: 30))
            .Key(1.3f, CameraUp, Ease.InOutSine).Hold(2),
        Clip.Loop("Photo Idle", 3).Over(CameraUp)
            .Key(0, Rest).Key(0.8f, Turn("Chest", y: -12) + Look(right: -10), Ease.InOutSine).Key(1.2f, Crouch(0.15f) + Bow(6), Ease.InOutSine)
            .Key(1.5f, Crouch(0.15f) + Bow(6) + Turn("IndexR", z: -35)).Key(1.6f, Crouch(0.15f) + Bow(6))
            .Key(2.3f, Turn("Chest", y: 10) + Look(right: 8), Ease.InOutSine).Key(3, Rest, Ease.InOutSine)
            .Event(1.5f, HumanEvents.Shutter),
        Clip.Once("Photo GetIn", 2).Key(0, CameraUp).Key(0.7f, CameraUp + Look(down: -10) + Turn("Chest", x: -6))
            .Key(1.4f, HookInHand(-0.05f, 0.02f, 0.1f) + Arm(outward: -20, elbow: 60) + Look(down: 25), Ease.InOutSine).Key(2, CameraDown),

        Clip.Loop("Talking Cycle", 3).Over(Look(right: -10))
            .Key(0, Arm(raise: 30, outward: -5, elbow: 70) + PalmUp).Key(0.7f, Arm(raise: 40, outward: 20, elbow: 60) + PalmUp + Look(tilt: 8), Ease.OutBack)
            .Key(1.4f, Arm(raise: 25, elbow: 80) + Arm(raise: 30, outward: 15, elbow: 60).Mirrored + Look(down: 6), Ease.InOutSine)
            .Key(2.2f, Arm(raise: 45, outward: 10, elbow: 50) + PalmUp + Look(tilt: -8), Ease.OutBack)
            .Key(3, Arm(raise: 30, outward: -5, elbow: 70) + PalmUp, Ease.InOutSine)
            .Wobble(Look(down: 5), cycles: 6),
        Clip.Loop("Regret", 3).Over(Both(Arm(raise: 70, outward: -22, elbow: 130)) + Bow(24) + Look(down: 30) + Crouch(0.12f))
            .Wobble(Look(right: 16), cycles: 3).Wobble(Bow(4), cycles: 1),

        // A fist to the lips and the head ducking to meet it, the other arm at rest so as not to be mistaken for a gesture; then
        // the elbow drops while the jaw works.
        Clip.Loop("Eat", 0.9f).Over(Look(down: 8) + Fist + Arm(outward: -4, elbow: 12).Mirrored)
            .Key(0, Arm(raise: 40, outward: -22, elbow: 100)).Key(0.3f, Arm(raise: 56, outward: -36, elbow: 120, twist: -50) + Look(down: 16), Ease.OutQuad)
            .Key(0.45f, Arm(raise: 56, outward: -36, elbow: 120, twist: -50) + Look(down: 14))
            .Key(0.9f, Arm(raise: 40, outward: -22, elbow: 100), Ease.InOutSine)
            .Event(0.3f, HumanEvents.Bite)
            .Wobble(Turn("Head", x: 5), cycles: 4),
        Clip.Loop("Puke", 1.1f).Over(Bow(42) + Crouch(0.3f) + Both(Arm(raise: 45, outward: -8, elbow: 10)) + Look(down: -28))
            .Key(0, Rest).Key(0.25f, Bow(12) + Look(down: 16) + Shift(forward: -0.04f), Ease.OutBack).Key(1.1f, Rest, Ease.InOutSine)
            .Wobble(Turn("Chest", x: 4), cycles: 5),
        // The seat is felt for behind before it is sat on, so the knees fold over still feet all the way down.
        Clip.Once("Poop", 0.9f).Key(0, Rest).Key(0.3f, Squat(back: 0.1f, drop: 0.05f) + Bow(16), Ease.InSine)
            .Key(0.6f, Squat(back: 0.32f, drop: 0.2f) + Bow(30)).Key(0.9f, Sitting, Ease.OutSine),
        Clip.Loop("Poop Loop", 2.4f).Over(Sitting)
            .Key(0, Rest).Key(0.8f, Bow(10) + Turn("Chest", x: 4) + Look(down: 10), Ease.InOutSine).Hold(1.5f).Key(2.4f, Rest, Ease.InOutSine)
            .Wobble(Both(Turn("UpperArmR", x: -4)), cycles: 4, from: 0.8f, to: 1.5f),

        Clip.Once("Throw", 0.9f).Key(0, Rest).Key(0.4f, Arm(raise: 130, outward: 30, elbow: 90) + Arm(raise: 60).Mirrored + Bow(-16, twist: 25), Ease.OutQuad)
            .Key(0.55f, Arm(raise: 80, elbow: 10) + Arm(raise: 10).Mirrored + Bow(25, twist: -20) + Leg(raise: 20, knee: 20).Mirrored, Ease.InQuad)
            .Key(0.9f, Rest, Ease.InOutSine).Event(0.5f, HumanEvents.Release),
        Kick.Named("KickRight"),
        Kick.Mirrored("KickLeft"),
    ];

    /// <summary>
    /// On the toilet's seat, the thighs level and the shins down to the shoes where they stood, the forearms on the knees. The seat
    /// lies as far behind where a visitor can stand before it as the hips are carried back.
    /// </summary>
    private static Pose Sitting => Both(Arm(raise: 40, outward: -10, elbow: 60)) + Squat(back: 0.43f, drop: 0.28f) + Bow(16) + Look(down: 12);

    private static Clip Kick => Clip.Once("Kick", 0.8f).Key(0, Rest)
        .Key(0.3f, Leg(raise: -25, knee: 80) + Crouch(0.1f) + Both(Arm(raise: 20, outward: 30, elbow: 40)) + Bow(8), Ease.OutQuad)
        .Key(0.45f, Leg(raise: 80, knee: 5, foot: 20) + Bow(-18) + Both(Arm(outward: 45, elbow: 30)), Ease.InQuad)
        .Key(0.8f, Rest, Ease.InOutSine).Event(0.45f, HumanEvents.Strike);
}

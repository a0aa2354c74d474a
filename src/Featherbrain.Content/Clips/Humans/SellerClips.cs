using static Featherbrain.Content.Clips.HumanPoses;
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>The souvenir seller behind his counter.</summary>
internal static class SellerClips
{
    private static readonly Pose Leaning = Both(Arm(raise: 45, outward: -12, elbow: 50)) + Bow(14) + Look(down: 8);

    public static readonly Clip[] All =
    [
        Clip.Loop("SellerIdle", 5).Over(Leaning)
            .Key(0, Rest).Key(1.5f, Look(right: 25, down: -6), Ease.InOutSine).Hold(2.5f).Key(3.5f, Look(right: -20), Ease.InOutSine)
            .Key(5, Rest, Ease.InOutSine).Wobble(Turn("Chest", x: 2), cycles: 2),
        Clip.Once("SellerBeckon", 2.4f).Key(0, Leaning)
            .Key(0.4f, Arm(raise: 75, outward: 10, elbow: 70) + PalmUp + Look(down: -6, tilt: 8) + Bow(4), Ease.OutBack).Hold(2)
            .Key(2.4f, Leaning, Ease.InOutSine)
            .Wobble(Turn("ForearmR", x: -35) + Turn("IndexR", z: -50) + Turn("FingersR", z: -50), cycles: 4, from: 0.4f, to: 2),
        Clip.Loop("SellerGreet", 1.4f).Over(Arm(raise: 20, outward: 140, elbow: 30) + Look(down: -8) + Bow(-4))
            .Wobble(Turn("ForearmR", z: 25), cycles: 3),
        // Nose in the air and a fist on the hip, the back of the other hand flicking whoever it is away.
        Clip.Loop("SellerShoo", 0.6f).Over(FistOnHip.Mirrored + Arm(raise: 45, outward: 30, elbow: 70) + Bow(-8) + Look(down: -14, right: -25))
            .Wobble(Turn("ForearmR", z: 35) + Turn("HandR", z: 30), cycles: 2),
        // Both hands to the cheeks, leaning back from it, the head shaking.
        Clip.Loop("SellerAlarm", 0.8f).Over(Both(Arm(raise: 60, outward: -20, elbow: 125, twist: -30)) + Bow(-12) + Look(down: -10))
            .Wobble(Look(right: 14), cycles: 2).Over(Crouch(0.06f)).Wobble(Crouch(0.06f), cycles: 2),
    ];
}

using static Featherbrain.Content.Clips.HumanPoses;
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>Pestering the animals: at the bars, through them, and from a rude distance.</summary>
internal static class HumanCageClips
{
    /// <summary>Close up, both fists round the bars at shoulder height.</summary>
    private static readonly Pose Holding = Both(Arm(raise: 78, outward: 14, elbow: 40) + Fist) + Shift(forward: 0.08f) + Bow(6);

    /// <summary>Through a gap on hands and knees.</summary>
    private static readonly Pose OnAllFours = Lying(-70, 0.45f) + Both(Arm(raise: 90, elbow: 10) + Leg(raise: 70, knee: 100));

    private static readonly Pose Scrambling = Both(Turn("UpperArmR", x: -15)) + Turn("ThighR", x: -20) + Turn("ThighL", x: 20);

    /// <summary>Creeping, a finger to the lips.</summary>
    private static readonly Pose Shushing = Crouch(0.3f) + Bow(15) + Arm(raise: 105, outward: -20, elbow: 130) + Pointing;

    private static readonly Pose Cheering =
        Both(Arm(raise: 160, outward: 35, elbow: 15)) + Bow(-10) + Look(down: -20) + Move("Hips", y: 0.06f);

    private static readonly Pose Startled =
        Bow(-15) + Both(Arm(raise: 130, outward: 45, elbow: 35)) + Look(down: -20) + Move("Hips", y: 0.05f);

    /// <summary>Headlong, the arms out in front and the feet off the ground.</summary>
    private static readonly Pose Diving =
        Lying(-55, 0.6f) + Both(Arm(raise: 165, outward: 10, elbow: 5) + Leg(raise: -10, knee: 30)) + Look(down: -45);

    /// <summary>Off at a run, with a look back.</summary>
    private static readonly Pose Fleeing =
        Bow(30) + Arm(raise: 70, elbow: 100) + Arm(raise: -45, elbow: 60).Mirrored + Leg(raise: 55, knee: 70) + Look(down: -15, right: 65);

    public static readonly Clip[] All =
    [
        Clip.Once("Cage Hold Set Pose", 1).Key(0, Rest).Key(0.4f, Both(Arm(raise: 90, outward: 20, elbow: 10)) + Shift(forward: 0.05f), Ease.OutQuad)
            .Key(1, Holding, Ease.OutBack).Event(0.9f, HumanEvents.Rattle),
        Clip.Loop("Cage Idle", 2.5f).Over(Holding).Wobble(Shift(right: 0.03f) + Turn("Chest", z: 3) + Look(tilt: -6), cycles: 1)
            .Wobble(Look(down: 4), cycles: 2, phase: 0.2f),
        Clip.Loop("Cage Shake", 0.5f).Over(Holding + Crouch(0.15f) + Look(down: -6))
            .Wobble(Shift(forward: 0.06f) + Both(Turn("ForearmR", x: -12)) + Bow(-6), cycles: 2).Wobble(Look(tilt: 9), cycles: 1)
            .Event(0, HumanEvents.Rattle).Event(0.25f, HumanEvents.Rattle),
        Clip.Once("Cage Release", 1.5f).Key(0, Holding).Key(0.5f, Both(Arm(raise: 70, outward: 25, elbow: 20)) + Shift(forward: 0.02f), Ease.OutQuad)
            .Key(1.5f, Rest, Ease.InOutSine),
        Clip.Once("Cage HeadInto", 1).Key(0, Holding).Key(1, Holding + Bow(20) + Look(down: -18) + Shift(forward: 0.1f), Ease.InOutSine),
        Clip.Loop("Cage HeadInto Tongue Tease", 0.8f).Over(Holding + Bow(20) + Look(down: -18) + Shift(forward: 0.1f))
            .Wobble(Look(right: 22), cycles: 2).Wobble(Look(tilt: 10), cycles: 1, phase: 0.25f),
        Clip.Once("Cage HeadOut", 1).Key(0, Holding + Bow(20) + Look(down: -18) + Shift(forward: 0.1f)).Key(1, Holding, Ease.InOutSine),
        Clip.Loop("Cage Leg", 2).Over(Holding + Leg(raise: 88, outward: 8, knee: 4) + Bow(-14) + Shift(forward: -0.05f) + Look(down: 10))
            .Wobble(Turn("FootR", x: 30) + Turn("ShinR", x: 10), cycles: 4).Wobble(Turn("ThighR", z: 8), cycles: 1),
        Clip.Loop("CageHits", 0.6f).Over(Shift(forward: 0.06f) + Bow(10) + Look(down: -4))
            .Key(0, Arm(raise: 110, outward: 10, elbow: 60) + Fist + Arm(raise: 60, outward: 10, elbow: 20).Mirrored)
            .Key(0.15f, Arm(raise: 70, outward: 10, elbow: 10) + Fist + Arm(raise: 100, outward: 10, elbow: 60).Mirrored, Ease.InQuad)
            .ThenOtherSide()
            .Event(0.15f, HumanEvents.Rattle).Event(0.45f, HumanEvents.Rattle),

        Clip.Loop("Teasing Gorilla", 0.7f).Over(Crouch(0.35f) + Bow(8) + Look(down: -10) + Both(Arm(raise: 40, outward: 30, elbow: 95) + Fist))
            .Key(0, Shift(right: -0.08f, tilt: 6) + Leg(raise: 20, outward: 25, knee: 30))
            .Key(0.175f, Crouch(0.05f) + Both(Turn("UpperArmR", x: -25)), Ease.InQuad)
            .ThenOtherSide()
            .Wobble(Both(Turn("ForearmR", x: -25)), cycles: 4)
            .Event(0.17f, HumanEvents.Clap).Event(0.52f, HumanEvents.Clap),
        Clip.Loop("Teasing Stick", 1.2f)
            .Over(HookInHand(-0.02f, 0.2f, 0.35f, pitch: 50) + Both(Arm(raise: 55, outward: -18, elbow: 40)) + Crouch(0.2f) + Look(down: -5))
            .Key(0, Shift(forward: -0.05f) + Bow(-4)).Key(0.4f, Shift(forward: 0.12f) + Bow(16) + Both(Arm(raise: 20)), Ease.OutBack)
            .Key(1.2f, Shift(forward: -0.05f) + Bow(-4), Ease.InOutSine)
            .Event(0.4f, HumanEvents.Strike),
        Clip.Loop("TeasingEarsPalms", 1).Over(Both(Arm(raise: 20, outward: 95, elbow: 115) + Turn("HandR", y: 70)) + Look(down: -6) + Crouch(0.1f))
            .Wobble(Both(Turn("HandR", x: 30)), cycles: 4).Wobble(Look(right: 18) + Turn("Hips", y: 8), cycles: 1)
            .Wobble(Crouch(0.08f), cycles: 2),
        // Round to the bars with a hop: turned on the hips as it fades in, the figure swept its feet round over the ground.
        Clip.Once("Ass Showing", 0.55f).Key(0, Rest)
            .Key(0.15f, Crouch(0.25f) + Bow(12) + Both(Arm(raise: 20, outward: 30, elbow: 50)), Ease.OutQuad)
            .Key(0.32f, Turn("Hips", y: 100) + Move("Hips", y: 0.1f) + Both(Leg(raise: 30, knee: 60)) + Bow(40) + Both(Arm(outward: 50, elbow: 30)), Ease.OutQuad)
            .Key(0.45f, MoonedAt + Move("Hips", y: 0.06f) + Both(Leg(raise: 15, knee: 30)), Ease.InOutSine)
            .Key(0.55f, MoonedAt, Ease.InQuad),
        // Back to the bars, bent double, the seat waggled and slapped, a grin over the shoulder at whoever is in there.
        Clip.Loop("Ass Showing Loop", 1.6f).Over(Mooning)
            .Key(0, Slapping(raise: -100, elbow: 40) + Look(down: -30, right: 75))
            .Key(0.3f, Slapping(raise: 15, elbow: 35) + Look(down: -35, right: 80, tilt: 12), Ease.InQuad)
            .Hold(0.45f)
            .ThenOtherSide()
            .Wobble(ShiftTurnedAbout(right: 0.07f, tilt: 2), cycles: 2)
            .Wobble(Crouch(0.05f), cycles: 4, phase: 0.25f)
            .Event(0.3f, HumanEvents.Clap),

        // In with care: a look either way, a finger to the lips, through the gap on all fours, and up with glee inside.
        Clip.Once("Enter Cage", 3)
            .Key(0, Rest)
            .Key(0.45f, Shushing + Look(right: 45), Ease.InOutSine)
            .Key(0.9f, Shushing + Look(right: -45, down: 5) + Travel(z: 0.1f), Ease.InOutSine)
            .Key(1.5f, OnAllFours + Look(down: -50) + Travel(z: 0.9f), Ease.InOutSine)
            .Key(2.1f, OnAllFours + Look(down: -50) + Travel(z: 1.6f))
            .Key(2.6f, Cheering + Travel(z: 2.1f), Ease.OutBack)
            .Key(3, Travel(z: 2.2f), Ease.InOutSine)
            .Wobble(Scrambling, cycles: 3, from: 1.3f, to: 2.2f),

        // Out in a panic: a start back, a dive through the gap, a scramble with a look behind, and off at a run.
        Clip.Once("Escape Cage", 3)
            .Key(0, Rest)
            .Key(0.3f, Startled + Travel(z: -0.15f), Ease.OutBack)
            .Key(0.8f, Diving + Travel(z: 0.7f), Ease.InQuad)
            .Key(1.5f, OnAllFours + Look(down: -10, right: 80, tilt: 15) + Travel(z: 1.4f), Ease.OutQuad)
            .Key(2.3f, Fleeing + Travel(z: 2.0f), Ease.InOutSine)
            .Key(3, Travel(z: 2.2f), Ease.InOutSine)
            .Wobble(Scrambling * 1.5f, cycles: 5, from: 0.9f, to: 2.1f),
    ];

    /// <summary>
    /// Turned round on the hips and bent double, the seat to the bars. Turned round, the shoes would point back from the ankles,
    /// so the figure is carried forward by a shoe's length to stand each one where the other stood.
    /// </summary>
    private static Pose Mooning => Turn("Hips", y: 180) + Move("Hips", z: 2 * HumanSkeleton.Instep.Z) + Bow(95) + Crouch(0.15f);

    /// <summary>The loop's first pose, where the hop round lands.</summary>
    private static Pose MoonedAt => Mooning + Slapping(raise: -100, elbow: 40) + Look(down: -30, right: 75);

    /// <summary>
    /// <see cref="HumanPoses.Shift"/> for a figure turned round on its hips, whose right is the world's left: its legs slant
    /// the turned way, so the hips are carried there too.
    /// </summary>
    private static Pose ShiftTurnedAbout(float right, float tilt) => Shift(right: right, tilt: tilt) + Move("Hips", x: -2 * right);

    /// <summary>The right hand swung at the seat, the left braced on the knee.</summary>
    private static Pose Slapping(float raise, float elbow) =>
        Arm(raise: raise, outward: 25, elbow: elbow) + Arm(raise: 55, outward: 15, elbow: 20).Mirrored;
}

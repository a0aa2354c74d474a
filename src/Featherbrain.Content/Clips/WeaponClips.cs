/*
 * Gives each toy a two-state graph, built by Once: it rests in Ready, plays its Use clip and goes
 * back to Ready. Every clip ends on Rest, the pose of Ready, so the return does not jump.
 */
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>What the toys do when they are used. The deed is done at the press, so each strikes at once and takes its time coming back.</summary>
public static class WeaponClips
{
    public const string Use = "Use";

    private const float PunchReach = 1.1f;

    /// <summary>
    /// Winds back to -35 degrees, then whips through 115 to reach 80 by 0.11 s.
    /// </summary>
    public static readonly AnimationGraph Swing = Once(Clip.Once(Use, 0.5f)
        .Key(0.03f, Turn(Self, x: -35, z: -15))
        .Key(0.11f, Turn(Self, x: 80, y: -20) + Move(Self, y: 0.08f, z: 0.25f) + Stretch(Self, 1.3f, 1.5f, 1.3f), Ease.OutQuad)
        .Key(0.24f, Turn(Self, x: 88, y: -55) + Move(Self, z: 0.18f) + Scale(Self, 1.1f))
        .Key(0.42f, Turn(Self, x: -14))
        .Key(0.5f, Rest));

    public static readonly AnimationGraph Punch = Once(Clip.Once(Use, 0.65f)
        .Key(0.08f, Extended(PunchReach) + Scale("Glove", 2f), Ease.OutQuad)
        .Key(0.24f, Extended(PunchReach * 0.85f) + Scale("Glove", 1.6f))
        .Key(0.45f, Rest, Ease.InQuad)
        .Key(0.53f, Extended(0.12f))
        .Key(0.65f, Rest));

    /// <summary>
    /// The round is gone from 0.01 s and grows back only after the hold ends at 0.95 s. Each key in
    /// between repeats the zero scale, as the round would otherwise start to reappear.
    /// </summary>
    public static readonly AnimationGraph Launch = Once(Clip.Once(Use, 1.2f)
        .Key(0.01f, Scale("Round", 0))
        .Key(0.07f, Scale("Round", 0) + Turn(Self, x: -28) + Move(Self, z: -0.2f) + Stretch(Self, 1.25f, 1.25f, 0.8f), Ease.OutQuad)
        .Key(0.5f, Scale("Round", 0), Ease.OutBack)
        .Hold(0.95f)
        .Key(1.2f, Rest, Ease.OutBack));

    public static readonly AnimationGraph Strain = Once(Clip.Once(Use, 0.42f)
        .Key(0.06f, Stretch(Self, 1.2f, 1.1f, 0.7f) + Scale("Head", 1.6f) + Both(Turn("WingR", z: 110)), Ease.OutQuad)
        .Key(0.42f, Rest, Ease.OutBack));

    /// <summary>
    /// Stretching by 1 + metres / coiled length makes the spring longer by exactly the glove's
    /// travel, so the two stay together; at 0 the scale is 1.
    /// </summary>
    private static Pose Extended(float metres) => Move("Glove", z: metres) + Stretch("Spring", z: 1 + (metres / ClubModels.CoiledSpring));

    private static AnimationGraph Once(Clip use) => new AnimationGraph().States(Clip.Still("Ready", Rest), use).Then(Use, "Ready");
}

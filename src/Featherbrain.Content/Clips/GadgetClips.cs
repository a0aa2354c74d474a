using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>How the gadgets move in the claw.</summary>
public static class GadgetClips
{
    public const string Idle = "Idle";
    public const string PullDown = "PullDown";
    public const string Holding = "Holding";
    public const string PullUp = "PullUp";

    /// <summary>Low enough, from a perch on the tub's rim, to reach the water, and not so low from its bottom as to pass under it.</summary>
    private static readonly Pose Dipped = Move(Self, y: -0.3f, z: 0.12f) + Turn(Self, x: 35);

    public static readonly AnimationGraph Dip = new AnimationGraph()
        .States(
            Clip.Still(Idle, Rest),
            Clip.Once(PullDown, 0.45f).Key(0.45f, Dipped, Ease.InOutQuad),
            Clip.Still(Holding, Dipped),
            Clip.Once(PullUp, 0.5f).Key(0.01f, Dipped).Key(0.5f, Rest, Ease.OutBack))
        .Then(PullDown, Holding, fade: 0)
        .Then(PullUp, Idle, fade: 0);
}

/*
 * Defines the poses and the two animation graphs for the main gate, one for a padlock and one for
 * the pair of leaves. Each graph has a still start, a motion played once and a still end that
 * follows it. Neither holds a rule that starts its motion, so the caller has to enter Open or
 * Swing by name.
 */
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>How the main gate's padlocks spring and its leaves swing out.</summary>
public static class GateClips
{
    public const string Locked = "Locked";
    /// <summary>
    /// Means two things: the padlock's moving clip, but the gate's still end state.
    /// </summary>
    public const string Open = "Open";
    public const string Opened = "Opened";
    public const string Shut = "Shut";
    public const string Swing = "Swing";

    /// <summary>The leaves' names under the gate; each swings out of the zoo about its own hinge.</summary>
    public const string LeftLeaf = "LeafL";
    public const string RightLeaf = "LeafR";

    private const float LeafSwing = 100;

    private static readonly Pose KeyTurned = Turn("Key", z: 90);
    private static readonly Pose Sprung = KeyTurned + Move("Shackle", y: 0.09f);

    /// <summary>Hanging open off the shackle, aslant.</summary>
    private static readonly Pose Dangling = Sprung + Move("Body", y: 0.05f) + Turn("Body", z: 28, x: -10);

    /// <summary>
    /// The leaves turn by opposite angles because their hinges are on opposite sides.
    /// </summary>
    private static readonly Pose Wide = Turn(LeftLeaf, y: LeafSwing) + Turn(RightLeaf, y: -LeafSwing);

    /// <summary>
    /// Open ends on the very pose that Opened holds, so the change needs no fade.
    /// </summary>
    public static readonly AnimationGraph Padlock = new AnimationGraph()
        .States(
            Clip.Still(Locked, Rest),
            Clip.Once(Open, 1.1f)
                .Key(0.3f, KeyTurned, Ease.OutBack)
                .Key(0.45f, KeyTurned + Move("Body", y: -0.02f))
                .Key(0.6f, Sprung + Turn("Body", z: -12), Ease.OutQuad)
                .Key(1.1f, Dangling, Ease.OutBack),
            Clip.Still(Opened, Dangling))
        .Then(Open, Opened, fade: 0);

    /// <summary>
    /// The leaves first give 3 degrees the wrong way, then swing past to 108 (100 times 1.08) and
    /// settle back at 100.
    /// </summary>
    public static readonly AnimationGraph Gate = new AnimationGraph()
        .States(
            Clip.Still(Shut, Rest),
            Clip.Once(Swing, 2.6f)
                .Key(0.35f, Turn(LeftLeaf, y: -3) + Turn(RightLeaf, y: 3), Ease.OutQuad)
                .Key(2.1f, Wide * 1.08f, Ease.InOutQuad)
                .Key(2.6f, Wide, Ease.OutBack),
            Clip.Still(Open, Wide))
        .Then(Swing, Open, fade: 0);
}

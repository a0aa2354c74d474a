/*
 * Runs a padlock through three states: Shut rests until Open is asked for, and the 0.9 seconds of
 * Open lead by themselves into Opened.
 */
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>Pip's padlock: shut, springing open, then hanging open from its latch.</summary>
public static class PadlockClips
{
    public const string Shut = "Shut";
    public const string Open = "Open";
    public const string Opened = "Opened";
    public const string Shackle = "Shackle";

    /// <summary>
    /// The swing is added to this pose: Self tilts to -17 (-35 + 18), then to -47 (-35 - 12), then
    /// settles at -35.
    /// </summary>
    private static readonly Pose Sprung = Move(Shackle, y: 0.045f) + Turn(Shackle, y: 140) + Turn(Self, z: -35);

    /// <summary>
    /// The last key of Open is Sprung, the very pose that Opened holds, so the change needs no
    /// fade.
    /// </summary>
    public static readonly AnimationGraph Graph = new AnimationGraph()
        .States(
            Clip.Still(Shut, Rest),
            Clip.Once(Open, 0.9f)
                .Key(0.12f, Turn(Self, x: -12) + Move(Shackle, y: -0.006f), Ease.OutQuad)
                .Key(0.3f, Sprung + Turn(Self, z: 18), Ease.OutBack)
                .Key(0.6f, Sprung + Turn(Self, z: -12), Ease.InOutQuad)
                .Key(0.9f, Sprung, Ease.OutQuad),
            Clip.Still(Opened, Sprung))
        .Then(Open, Opened, fade: 0);
}

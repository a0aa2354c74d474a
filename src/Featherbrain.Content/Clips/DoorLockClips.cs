using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>The yard door's lock: the key slides into the keyhole and turns a quarter, and the plate jolts as the bolt draws back.</summary>
public static class DoorLockClips
{
    /// <summary>The trigger that the lock pulls when it is pressed, and the clip it plays.</summary>
    public const string Open = "Open";

    /// <summary>The key's child, by name.</summary>
    public const string Key = "Key";

    private const string Shut = "Shut";
    private const string Opened = "Opened";

    private static readonly Pose Outside = Move(Key, z: 0.06f);
    private static readonly Pose Turned = Turn(Key, z: -90);

    public static readonly AnimationGraph Graph = new AnimationGraph()
        .States(
            Clip.Still(Shut, Rest),
            Clip.Once(Open, 1)
                .Key(0.02f, Outside, Ease.OutQuad)
                .Key(0.3f, Rest, Ease.InQuad)
                .Key(0.65f, Turned + Turn(Self, z: 5), Ease.OutBack)
                .Key(1, Turned, Ease.InOutQuad),
            Clip.Still(Opened, Turned))
        .FromAny(Open, 0.05f, When.Triggered(Open))
        .Then(Open, Opened, fade: 0);
}

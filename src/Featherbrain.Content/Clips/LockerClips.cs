using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>A locker's padlock springs, drops to the ground and is gone, and the door swings wide on what was inside.</summary>
public static class LockerClips
{
    public const string Shut = "Shut";
    public const string Open = "Open";

    /// <summary>Follows <see cref="Open"/> by itself.</summary>
    public const string Swing = "Swing";

    /// <summary>Raised as the padlock springs, and as the door starts to swing.</summary>
    public const string Unlocked = "Unlocked";
    public const string Swung = "Swung";

    /// <summary>The objects the clips move or show, under the locker.</summary>
    public const string Door = "Door";
    public const string Padlock = "Padlock";
    public const string Shackle = "Shackle";
    public const string Contents = "Contents";

    private static readonly Pose Sprung = Move(Shackle, y: 0.035f);
    private static readonly Pose Dropped = Sprung + Move(Padlock, y: -0.66f, z: 0.15f) + Turn(Padlock, x: 50, z: 70);
    private static readonly Pose Emptied = Dropped + Hide(Padlock) + Show(Contents);

    /// <summary>The door is held shut until the padlock has dropped, then opens with a tug, a swing past wide and a settle.</summary>
    public static readonly AnimationGraph Locker = new AnimationGraph()
        .States(
            Clip.Still(Shut, Rest),
            Clip.Once(Open, 0.55f)
                .Key(0.12f, Sprung, Ease.OutBack)
                .Key(0.25f, Sprung + Turn(Padlock, z: -12))
                .Key(0.5f, Dropped, Ease.InQuad)
                .Key(0.52f, Emptied)
                .Hold(0.55f),
            Clip.Once(Swing, 0.95f)
                .Key(0, Emptied)
                .Key(0.05f, Emptied + Turn(Door, y: -6), Ease.InOutQuad)
                .Key(0.6f, Emptied + Turn(Door, y: 118), Ease.OutQuad)
                .Key(0.95f, Emptied + Turn(Door, y: 108), Ease.InOutQuad))
        .Then(Open, Swing, fade: 0);
}

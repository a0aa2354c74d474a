namespace Featherbrain.Engine.Input;

/// <summary>The mouse in this frame.</summary>
public static class Mouse
{
    public const string WheelAxis = "Mouse ScrollWheel";
    private const float AxisPerNotch = 0.1f;

    /// <summary>Where the pointer is, in pixels from the bottom left. A captured mouse points at the middle of the screen.</summary>
    public static Vector2 Position => IsCaptured ? Screen.Centre : Feed.Cursor;

    /// <summary>How many pixels the captured mouse moved, right and up.</summary>
    public static Vector2 Delta => IsCaptured ? Feed.Motion : Vector2.Zero;

    /// <summary>Notches the wheel turned; positive is away from the player.</summary>
    public static float Wheel => Feed.Wheel;

    /// <summary>Whether the primary button went down in this frame.</summary>
    public static bool WentDown => Keyboard.WentDown(Key.MouseLeft);

    /// <summary>Whether the cursor is hidden and held in the window. A window without focus never holds it, whatever was set.</summary>
    public static bool IsCaptured
    {
        get => Feed.IsCaptured;
        set => Feed.WantsCapture = value;
    }

    private static InputFeed Feed => World.Current.Get<InputFeed>();

    public static float Axis(string name) =>
        name == WheelAxis ? Wheel * AxisPerNotch : throw new ArgumentException($"There is no input axis '{name}'.", nameof(name));
}

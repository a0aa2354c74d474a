namespace Featherbrain.Engine.Input;

/// <summary>The keys in this frame. Mouse buttons count as keys.</summary>
public static class Keyboard
{
    /// <summary>The characters typed since the last frame.</summary>
    public static string TypedText => Feed.Text;

    private static InputFeed Feed => World.Current.Get<InputFeed>();

    public static bool IsHeld(Key key) => Feed.Held.Has(key);

    public static bool WentDown(Key key) => Feed.Pressed.Has(key);

    public static bool WentUp(Key key) => Feed.Released.Has(key);
}

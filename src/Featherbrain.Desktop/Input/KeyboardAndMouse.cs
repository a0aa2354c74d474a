using Featherbrain.Engine.Input;

namespace Featherbrain.Desktop.Input;

/// <summary>Feeds the window's keys and mouse to the world, and holds the cursor when the game asks for it.</summary>
internal sealed class KeyboardAndMouse : IWindowDevice
{
    private static readonly (Key Key, KeyboardKey[] Sources)[] Keys =
        [.. Enum.GetValues<Key>().Where(key => key is not (Key.MouseLeft or Key.MouseRight)).Select(key => (key, SourcesOf(key)))];

    private static readonly (Key Key, MouseButton Source)[] Buttons =
        [(Key.MouseLeft, MouseButton.Left), (Key.MouseRight, MouseButton.Right)];

    private readonly ClickCounter clicks = new();
    private InputFeed feed = null!;
    private bool isCaptured;
    private Vector2 lastPosition;

    public void Attach(World world) => feed = world.Get<InputFeed>();

    public void BeforeStep()
    {
        ReadMotion();
        ReadButtons();
        ReadKeys();
    }

    public void OnFocusLost()
    {
        feed.ReleaseAll();
        Capture(false);
    }

    public void Dispose() => clicks.Dispose();

    private static KeyboardKey[] SourcesOf(Key key) => key switch
    {
        Key.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
        Key.Control => [KeyboardKey.LeftControl, KeyboardKey.RightControl],
        Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
        _ => [Enum.Parse<KeyboardKey>(key.ToString())],
    };

    private void ReadMotion()
    {
        var position = Raylib.GetMousePosition();
        if (isCaptured)
        {
            feed.MoveMouse((position - lastPosition) * new Vector2(1, -1));
        }
        else
        {
            feed.PointAt(new Vector2(position.X, Raylib.GetScreenHeight() - position.Y));
        }

        feed.Scroll(Raylib.GetMouseWheelMove());
        Capture(feed.IsCaptured);
        lastPosition = Raylib.GetMousePosition();
    }

    private void Capture(bool captures)
    {
        if (captures == isCaptured)
        {
            return;
        }

        isCaptured = captures;
        if (captures)
        {
            Raylib.DisableCursor();
        }
        else
        {
            Raylib.EnableCursor();
        }
    }

    private void ReadButtons()
    {
        foreach (var (key, source) in Buttons)
        {
            for (int count = clicks.Take(source); count > 0; count--)
            {
                PressAnew(key);
            }

            // The counter can hear of a press a frame before Raylib does, and that must not make two of it.
            bool isDown = Raylib.IsMouseButtonDown(source);
            if (!isDown || !clicks.IsCounting)
            {
                feed.Set(key, isDown);
            }
        }
    }

    private void ReadKeys()
    {
        // Only the queue remembers a key that was already up again by the end of the frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            foreach (var (key, sources) in Keys)
            {
                if (sources.Contains(pressed))
                {
                    PressAnew(key);
                }
            }
        }

        // The state only ever lets go: it can be left stuck down by a release that went to another window.
        foreach (var (key, sources) in Keys)
        {
            if (!Array.Exists(sources, static source => Raylib.IsKeyDown(source)))
            {
                feed.Release(key);
            }
        }

        while (Raylib.GetCharPressed() is > 0 and var character)
        {
            feed.Type(char.ConvertFromUtf32(character));
        }
    }

    private void PressAnew(Key key)
    {
        feed.Release(key);
        feed.Press(key);
    }
}

namespace Featherbrain.Engine.Input;

/// <summary>
/// The one door through which the window, tests and the autopilot feed keys and mouse. What is fed shows in the next frame.
/// </summary>
public sealed class InputFeed : WorldSystem
{
    private enum Kind { Press, Release, Point }

    private readonly record struct Happening(Kind Kind, Key Key = default, Vector2 Position = default);

    private readonly Queue<Happening> pending = new();
    private KeySet fed;
    private Vector2 pendingMotion;
    private float pendingWheel;
    private string pendingText = "";

    internal KeySet Held { get; private set; }
    internal KeySet Pressed { get; private set; }
    internal KeySet Released { get; private set; }
    internal Vector2 Cursor { get; private set; }
    internal Vector2 Motion { get; private set; }
    internal float Wheel { get; private set; }
    internal string Text { get; private set; } = "";
    internal bool WantsCapture { get; set; }

    /// <summary>Whether the window should hide the cursor and report its motion instead of its place.</summary>
    public bool IsCaptured => WantsCapture && World.Current.HasFocus;

    public void Press(Key key) => Set(key, true);

    public void Release(Key key) => Set(key, false);

    /// <summary>Holds or lets go of a key; saying the same thing twice changes nothing, and neither does a press without focus.</summary>
    public void Set(Key key, bool held)
    {
        held &= World.Current.HasFocus;
        if (fed.Has(key) != held)
        {
            fed = fed.With(key, held);
            pending.Enqueue(new Happening(held ? Kind.Press : Kind.Release, key));
        }
    }

    /// <summary>Presses a key for one frame.</summary>
    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>Puts the free cursor on a screen point, in pixels from the bottom left.</summary>
    public void PointAt(Vector2 position) => pending.Enqueue(new Happening(Kind.Point, Position: position));

    public void ClickAt(Vector2 position)
    {
        PointAt(position);
        Tap(Key.MouseLeft);
    }

    /// <summary>Moves the captured mouse by so many pixels, right and up.</summary>
    public void MoveMouse(Vector2 pixels) => pendingMotion += pixels;

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Scroll(float notches) => pendingWheel += notches;

    public void Type(string text) => pendingText += text;

    public void ReleaseAll()
    {
        foreach (var key in KeySet.All)
        {
            Release(key);
        }
    }

    protected internal override void Attach(World world) => world.On(FramePhase.Input, BeginFrame);

    private void BeginFrame()
    {
        // A window without focus is never told that a key came up.
        if (!World.Current.HasFocus)
        {
            ReleaseAll();
        }

        (Motion, pendingMotion) = (pendingMotion, Vector2.Zero);
        (Wheel, pendingWheel) = (pendingWheel, 0);
        (Text, pendingText) = (pendingText, "");
        Pressed = Released = default;
        while (pending.TryPeek(out var next) && FitsThisFrame(next))
        {
            Apply(pending.Dequeue());
        }
    }

    // A key changes once a frame at most and a click stays where it was made; the rest waits, so a slow frame loses nothing.
    private bool FitsThisFrame(Happening next) =>
        !HasChanged(next.Kind == Kind.Point ? Key.MouseLeft : next.Key);

    private bool HasChanged(Key key) => Pressed.Has(key) || Released.Has(key);

    private void Apply(Happening happening)
    {
        if (happening.Kind == Kind.Point)
        {
            Cursor = happening.Position;
            return;
        }

        bool held = happening.Kind == Kind.Press;
        Held = Held.With(happening.Key, held);
        Pressed = Pressed.With(happening.Key, held);
        Released = Released.With(happening.Key, !held);
    }
}

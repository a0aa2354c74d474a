namespace Featherbrain.Engine.UI;

/// <summary>Hands the free mouse and the shortcut keys to the interface at the start of each frame.</summary>
public sealed class UiEvents : WorldSystem
{
    private readonly Finger mouse = new() { DragThreshold = 6 };
    private readonly HitTester hitTester = new();
    private TextInput? typing;

    public static UiEvents Current => World.Current.Get<UiEvents>();

    /// <summary>The free mouse counts as one touch while its button is down.</summary>
    public int TouchCount => mouse.IsDown ? 1 : 0;

    /// <summary>The object under the free mouse, if it stops the pointer.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>The open popup that is drawn over all others.</summary>
    public Popup? TopPopup
    {
        get
        {
            Popup? top = null;
            foreach (var popup in Popups)
            {
                top = top is null || popup.SortingOrder >= top.SortingOrder ? popup : top;
            }

            return top;
        }
    }

    /// <summary>Whether a popup or a text field needs the cursor and the keys for itself.</summary>
    public bool IsBusy => Popups.Count > 0 || Typing is not null;

    internal List<Popup> Popups { get; } = [];

    internal ShortcutKeys Shortcuts { get; } = new();

    /// <summary>The text field that has the keyboard, if any.</summary>
    /// <summary>The input that has the keyboard. Taking it away, however that happens, ends that input's editing.</summary>
    internal TextInput? Typing
    {
        get => typing;
        set
        {
            var left = typing;
            typing = value;
            if (left is not null && left != value)
            {
                left.EndEditing();
            }
        }
    }

    /// <summary>Whether keys may work a control: it is within reach, no popup is over it and nobody is typing.</summary>
    public bool KeysReach(SceneObject control) => Typing is null && Finger.CanReach(control) && control.GetInParents<Popup>() == TopPopup;

    public Vector2 TouchPosition(int index) =>
        index == 0 && mouse.IsDown ? mouse.Position : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Everything that stops the pointer at a screen point, topmost first. The list is reused by the next call.</summary>
    public IReadOnlyList<SceneObject> ObjectsAt(Vector2 screenPoint) => hitTester.At(screenPoint, World.Current.Get<CanvasStack>());

    protected internal override void Attach(World world) => world.On(FramePhase.UiEvents, Dispatch);

    private void Dispatch()
    {
        bool isFree = !Mouse.IsCaptured && World.Current.HasFocus;
        Hovered = isFree && ObjectsAt(Mouse.Position) is [var top, ..] ? top : null;
        if (!isFree)
        {
            mouse.Release(over: null);
        }
        else if (Mouse.WentDown)
        {
            Typing = null;
            mouse.Press(Hovered, Mouse.Position);
        }
        else if (mouse.IsDown)
        {
            mouse.MoveTo(Mouse.Position);
            if (!Keyboard.IsHeld(Key.MouseLeft))
            {
                mouse.Release(Hovered);
            }
        }

        Shortcuts.Dispatch(this, mouseIsFree: isFree);
    }
}

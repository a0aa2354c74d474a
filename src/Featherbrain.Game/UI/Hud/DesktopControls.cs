namespace Featherbrain.Game.UI;

/// <summary>
/// Holds the cursor while the bird is played, and works the HUD's stick and look pad with keys and mouse as two fingers would.
/// </summary>
public sealed class DesktopControls : Component
{
    /// <summary>Pixels of mouse travel that count as a first look; a nudge of the desk should not wave the tutorial on.</summary>
    private const float FirstLookDistance = 60;

    public required FloatingOnScreenStick stick;

    /// <summary>Where the keys put their finger down on the stick.</summary>
    public required UiRect stickHome;

    public required LookPad lookPad;
    public required SceneObject lookHint;
    public required Graphic crosshair;

    private readonly Finger stickFinger = new();
    private readonly Finger lookFinger = new();
    private float mouseTravel;

    /// <summary>Ahead of the controls and of whoever reads them, so that input acts in the frame in which it arrives.</summary>
    public override int ExecutionOrder => -100;

    protected override void OnUpdate()
    {
        Mouse.IsCaptured = !UiEvents.Current.IsBusy && !Keyboard.IsHeld(Key.Control);
        crosshair.Enabled = Mouse.IsCaptured;
        Steer();
        Look();
    }

    protected override void OnDisable()
    {
        Mouse.IsCaptured = false;
        stickFinger.Release(over: null);
        lookFinger.Release(over: null);
    }

    private static float Held(Key letter, Key arrow) => Keyboard.IsHeld(letter) || Keyboard.IsHeld(arrow) ? 1 : 0;

    private void Steer()
    {
        var direction = new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        if (direction == Vector2.Zero || !UiEvents.Current.KeysReach(stick.Object))
        {
            stickFinger.Release(over: null);
            return;
        }

        if (!stickFinger.IsDown)
        {
            stickFinger.Press(stick.Object, stickHome.ScreenPosition);
        }

        // Well past the rim, so that the stick itself cuts every direction to the same length.
        stickFinger.MoveTo(stickHome.LocalToScreen(direction * stick.movementRange * 2));
    }

    private void Look()
    {
        if (!Mouse.IsCaptured || !UiEvents.Current.KeysReach(lookPad.Object))
        {
            lookFinger.Release(over: null);
            return;
        }

        if (!lookFinger.IsDown && Mouse.Delta != Vector2.Zero)
        {
            mouseTravel += Mouse.Delta.Length();
            if (!lookHint.IsActive || mouseTravel >= FirstLookDistance)
            {
                lookFinger.Press(lookPad.Object, Screen.Centre);
            }
        }

        lookFinger.MoveTo(lookFinger.Position + Mouse.Delta);
    }
}

/*
 * Drives the HUD with simulated keys and mouse and checks what reaches the stick, the look pad and
 * the buttons. The constructor starts the game and hooks a recorder to every button, hidden ones
 * included, so the order of presses can be compared by name. The cases depend on what has the
 * input: the bird, an open popup, or the mouse freed by Control.
 */
namespace Featherbrain.Game.Tests.UI;

public sealed class ControlsTests : ScreenTest
{
    private readonly List<string> presses = [];

    public ControlsTests()
    {
        Start();
        foreach (var button in GameHud.Object.GetAllInChildren<ButtonHandler>(includeInactive: true))
        {
            // The name is cut after its "hud_" prefix, so "hud_fly" is recorded as "fly".
            button.AddPointerDownAction(() => presses.Add(button.Object.Name["hud_".Length..]));
        }
    }

    /// <summary>
    /// Two directions together keep the stick's length at 1, hence 0.7071 each for D and Down,
    /// while opposite keys cancel out.
    /// </summary>
    [Theory]
    [InlineData(0, 1, Key.W)]
    [InlineData(-1, 0, Key.Left)]
    [InlineData(0.7071f, -0.7071f, Key.D, Key.Down)]
    [InlineData(0, 0, Key.A, Key.D)]
    public void KeysPushTheStickUntilFocusIsLost(float x, float y, params Key[] keys)
    {
        Array.ForEach(keys, Feed.Press);
        RunFrames(1);
        AssertNear(new Vector3(x, y, 0), new Vector3(GameHud.Joystick.Input, 0));
        // The keys are never released, so the stick has to be zeroed by the loss of focus itself.
        World.SetFocus(false);
        RunFrames(1);
        Assert.Equal(Vector2.Zero, GameHud.Joystick.Input);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void TheSameSweepOfTheMouseLooksAsFarAtAnyFrameRate(int rate)
    {
        var looked = Vector2.Zero;
        for (int frame = 0; frame < rate + 3; frame++)
        {
            // The sweep of (400, -80) is split evenly over one second's frames and must add up to
            // (50, -10), or 0.125 per pixel, at both rates. Three still frames follow, so that
            // look input arriving late is counted too.
            Feed.MoveMouse(frame < rate ? new Vector2(400, -80) / rate : Vector2.Zero);
            RunFrames(1, 1f / rate);
            looked += GameHud.LookPad.LookInput;
        }

        AssertNear(new Vector3(50, -10, 0), new Vector3(looked, 0), 0.01f);
    }

    [Fact]
    public void KeysPressOnlyTheButtonsThatShowAndAnswer()
    {
        GameHud.ThrowBtn.SetInteractable(false);
        GameHud.PickupBtn.AddPointerDownAction(() =>
        {
            GameHud.PickupBtn.Object.SetActive(false);
            GameHud.GiveBtn.Object.SetActive(true);
            GameHud.UseBtn.Object.SetActive(true);
            GameHud.ThrowBtn.SetInteractable(true);
        });

        // The first Q and F do nothing, as throw is disabled and use is hidden. E then picks up,
        // and its handler swaps in the give button, so the same keys now throw and use, the right
        // button uses as well, and the second E gives.
        Array.ForEach([Key.Q, Key.F, Key.Space, Key.Shift, Key.E, Key.Q, Key.F, Key.MouseRight, Key.E, Key.MouseLeft], Tap);
        Assert.Equal(["fly", "glide", "pick_up", "throw", "use", "use", "give", "attack"], presses);
    }

    [Fact]
    public void APopupFreesTheCursorAndRestsTheBirdsKeys()
    {
        // W stays down throughout. The stick rests while the popup is open and must push again
        // once it closes, without a new press.
        Feed.Press(Key.W);
        Tap(Key.Escape);
        Array.ForEach([Key.Space, Key.Tab, Key.MouseLeft], Tap);
        Assert.True(Screens.IsOpened<UISetting>() && !Screens.IsOpened<UIQuest>() && !Mouse.IsCaptured);
        Assert.Equal(Vector2.Zero, GameHud.Joystick.Input);

        RunFor(0.4f);
        Click(Screens.GetUI<UISetting>().closeBtn);
        Assert.True(Mouse.IsCaptured && GameHud.Joystick.Input.Y > 0.99f);
        Assert.Empty(presses);
    }

    [Fact]
    public void WithControlHeldTheMouseWorksTheHudAsAFinger()
    {
        Feed.Press(Key.Control);
        RunFrames(1);
        Click(GameHud.JumpBtn);
        Assert.Equal(["fly"], presses);

        var start = new Vector2(200, 200);
        Feed.PointAt(start);
        Feed.Press(Key.MouseLeft);
        // Half the movement range, turned from canvas units into pixels, gives a stick value of
        // 0.5.
        Feed.PointAt(start + new Vector2(0, GameHud.Joystick.movementRange / 2 * Canvas.PixelsPerUnit));
        RunFrames(2);
        AssertNear(new Vector3(0, 0.5f, 0), new Vector3(GameHud.Joystick.Input, 0));

        // The mouse button is still down here, so letting go of Control alone must release the
        // stick.
        Feed.Release(Key.Control);
        RunFrames(2);
        Assert.Equal(Vector2.Zero, GameHud.Joystick.Input);
    }
}

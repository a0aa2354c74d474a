/*
 * Queues raw clicks, motion, scrolls and key presses in the world's InputFeed, steps frames, then
 * checks what the static Mouse and Keyboard report for the frame just run.
 */
namespace Featherbrain.Engine.Tests.Input;

public sealed class InputTests : WorldTest
{
    private static InputFeed Feed => World.Get<InputFeed>();

    [Fact]
    public void TapsWithinOneFrameAreAllSeenWhereTheyWereMade()
    {
        Feed.ClickAt(new Vector2(10, 10));
        Feed.ClickAt(new Vector2(99, 99));
        var seen = new List<(bool Down, bool Held, bool Up, float X)>();
        for (int frame = 0; frame < 5; frame++)
        {
            RunFrames(1);
            seen.Add((Mouse.WentDown, Keyboard.IsHeld(Key.MouseLeft), Keyboard.WentUp(Key.MouseLeft), Mouse.Position.X));
        }

        // Two clicks queued together spread over four frames, a down and an up for each at its own
        // position; the fifth frame is idle and stays at 99.
        Assert.Equal([(true, true, false, 10), (false, false, true, 10)], seen[..2]);
        Assert.Equal([(true, true, false, 99), (false, false, true, 99), (false, false, false, 99)], seen[2..]);
    }

    [Fact]
    public void CapturedMousePointsAtTheCentreAndReportsEachMotionOnce()
    {
        Mouse.IsCaptured = true;
        Feed.MoveMouse(new Vector2(3, 1));
        Feed.MoveMouse(new Vector2(4, 1));
        Feed.Scroll(2);
        RunFrames(1);
        // Motions queued before one frame add up, (3, 1) + (4, 1) = (7, 2), and a scroll of 2
        // reads as 0.2 through the axis.
        Assert.Equal((Screen.Centre, new Vector2(7, 2), 0.2f), (Mouse.Position, Mouse.Delta, Mouse.Axis(Mouse.WheelAxis)));
        RunFrames(1);
        Assert.Equal((Vector2.Zero, 0f), (Mouse.Delta, Mouse.Wheel));
    }

    [Fact]
    public void LosingFocusLetsGoOfKeysAndCursor()
    {
        Mouse.IsCaptured = true;
        Feed.Press(Key.W);
        RunFrames(1);
        World.SetFocus(false);
        // Pressed while unfocused, so it must not register.
        Feed.Press(Key.A);
        RunFrames(1);
        Assert.False(Keyboard.IsHeld(Key.W) || Keyboard.IsHeld(Key.A) || Mouse.IsCaptured);

        World.SetFocus(true);
        RunFrames(1);
        // Capture returns with the focus, but W would have to be pressed anew.
        Assert.True(Mouse.IsCaptured && !Keyboard.IsHeld(Key.W));
    }
}

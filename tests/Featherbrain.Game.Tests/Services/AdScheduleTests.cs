/*
 * Checks the countdown to the next ad popup: its label, what holds it up, and how it starts over.
 * Time moves only through RunFor, so each wait is chosen to fall just short of or just past an
 * end.
 */
using Featherbrain.Game.Tests.UI;

namespace Featherbrain.Game.Tests.Services;

public sealed class AdScheduleTests : ScreenTest
{
    /// <summary>
    /// Rounding up turns 59.2 into 60, hence 01:00, and keeps 00:00 from showing while time is
    /// left.
    /// </summary>
    [Theory]
    [InlineData(65, "AD IN: 01:05")]
    [InlineData(59.2f, "AD IN: 01:00")]
    [InlineData(0.4f, "AD IN: 00:01")]
    public void TheLabelRoundsTheTimeLeftUpToWholeSeconds(float remaining, string label) =>
        Assert.Equal(label, AdDisplayScheduler.LabelFor(remaining));

    [Fact]
    public void ACountdownThatEndsStartsTheNextAndThePopupWaitsForTheSettings()
    {
        Start();
        var label = new SceneObject("Label").MakeScreen().Add(new Label());
        var schedule = Place(new AdDisplayScheduler { adShowTimerText = label });

        schedule.ScheduleAdDisplay(2);
        RunFor(1);
        Open<UISetting>();
        RunFor(3);
        // Three seconds outlast what was left of the two, yet the label holds and no popup opens
        // while the settings are up.
        Assert.Equal(("AD IN: 00:02", false), (label.Text, Screens.IsOpened<UIShowAds>()));

        Screens.CloseUI<UISetting>();
        RunFor(1.2f);
        Assert.True(Screens.IsOpened<UIShowAds>());
        Assert.True(schedule.IsAdScheduled);
        // The next countdown is a minute long, and its first fraction of a second still rounds up
        // to 01:00.
        Assert.Equal("AD IN: 01:00", label.Text);

        schedule.Object.Destroy();
        RunFrames(2);
        Assert.Equal(("", false), (label.Text, schedule.IsAdScheduled));
    }

    [Fact]
    public void NothingCountsWhileTheGameIsPaused()
    {
        Start();
        var schedule = Place(new AdDisplayScheduler());
        schedule.ScheduleAdDisplay(1);

        Time.Scale = 0;
        RunFor(3);
        Assert.False(Screens.IsOpened<UIShowAds>());

        Time.Scale = 1;
        RunFor(1.1f);
        Assert.True(Screens.IsOpened<UIShowAds>());
    }
}

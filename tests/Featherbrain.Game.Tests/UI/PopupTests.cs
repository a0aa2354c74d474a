/*
 * Works the settings, rating and fade screens as a player would and checks what they leave behind:
 * saved choices, opened links and the speed of time. The settings test restarts the game on one
 * temporary folder, so whatever it finds afterwards must have come from storage.
 */
namespace Featherbrain.Game.Tests.UI;

public sealed class PopupTests : ScreenTest
{
    [Fact]
    public void TheSettingsActAndAreRememberedAfterARestart()
    {
        var folder = Directory.CreateTempSubdirectory();
        Restart(folder.FullName);
        Start();
        var settings = Open<UISetting>();
        Array.ForEach<Component>([settings.previousBtn, settings.musicToggle, settings.hapticToggle, settings.soundToggle], Click);
        // Music stops at once, but the effects volume is still 1 here and reaches 0 only during
        // the wait that follows.
        Assert.Equal((0f, 1f), (AudioManager.Ins.bgmVolume, AudioManager.Ins.sfxVolume));
        RunFor(0.35f);
        Assert.Equal(0, AudioManager.Ins.sfxVolume);

        var haptics = (RecordedHaptics)Device.Current.Haptics;
        int pulses = haptics.CountOf(HapticStrength.Light);
        Click(settings.closeBtn);
        // One light pulse was counted before closing and one after, so the close button gives none
        // while haptics are off.
        Assert.Equal((1, 1), (pulses, haptics.CountOf(HapticStrength.Light)));

        Restart(folder.FullName);
        Start();
        settings = Open<UISetting>();
        Assert.False(settings.soundToggle._uiOn!.IsActive || settings.musicToggle.toggleOn.IsActive || settings.hapticToggle.IsOn);
        Assert.Equal("Tiếng Việt", settings.countryName.Text);
        Click(settings.nextBtn);
        Assert.Equal("English", Localizer.CurrentLanguage);
        Restart();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void EnoughStarsOpenTheStore(int stars, bool opens)
    {
        Start();
        var rating = Open<UIRate>();
        // All five stars are lit first, so the lower choice that follows has to put some out
        // again.
        Click(rating.stars[4]);
        Click(rating.stars[stars - 1]);
        Assert.Equal(stars, rating.stars.Count(star => star.IsActive));
        Tap(Key.Enter);
        Assert.Equal(opens ? ["market://details?id=game.featherbrain"] : [], ((RecordedLinks)Device.Current.Links).Opened);
        Assert.Equal((opens, false), (DataManager.Ins.IsRated(), Screens.IsOpened<UIRate>()));
    }

    [Fact]
    public void TheBlackoutRunsOneRealSecondAtTripleSpeed()
    {
        Start();
        var fade = Screens.OpenUI<UIFadeScreen>();
        (float Wait, float Alpha, float Scale)[] moments = [(0.25f, 0.5f, 1), (0.5f, 1, 3), (0.5f, 1, 3), (0.5f, 0.5f, 1), (0.5f, 0, 1)];
        // The checks fall 0.25, 0.75, 1.25, 1.75 and 2.25 s after opening: half dark, black at
        // triple speed twice, half clear at normal speed, and gone.
        foreach (var (wait, alpha, timeScale) in moments)
        {
            RunFor(wait);
            Assert.Equal(alpha, fade.blackImage.Alpha, 0.1f);
            Assert.Equal(timeScale, Time.Scale);
        }

        Assert.False(Screens.IsOpened<UIFadeScreen>());
    }
}

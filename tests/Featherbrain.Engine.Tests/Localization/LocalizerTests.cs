/*
 * Loads three small languages into the world's TextLibrary and checks, through the static
 * Localizer, which one is current, which are offered and how missing texts are filled in.
 */
namespace Featherbrain.Engine.Tests.Localization;

public sealed class LocalizerTests : WorldTest
{
    /// <summary>
    /// Vietnamese lacks "no" to exercise the fallback, and French is disabled, so it must be
    /// neither offered nor chosen.
    /// </summary>
    private static readonly Language[] Languages =
    [
        new("en", "English", new Dictionary<string, string> { ["yes"] = "Yes", ["no"] = "No" }),
        new("vi", "Tiếng Việt", new Dictionary<string, string> { ["yes"] = "Có" }),
        new("fr", "Français", new Dictionary<string, string>(), IsEnabled: false),
    ];

    [Theory]
    [InlineData("vi", "Tiếng Việt")]
    [InlineData("fr", "English")]
    [InlineData("ja", "English")]
    public void StartsInTheSystemLanguageWhenItIsOnOffer(string system, string expected)
    {
        World.Get<TextLibrary>().Load(Languages, system);
        Assert.Equal(expected, Localizer.CurrentLanguage);
        Assert.Equal(["English", "Tiếng Việt"], Localizer.Languages);
    }

    [Fact]
    public void AChoiceRetranslatesLabelsFallsBackAndIsRemembered()
    {
        World.Get<TextLibrary>().Load(Languages, "en");
        var label = new SceneObject().MakeScreenCanvas().Add(new Label());
        label.Object.Add(new LocalizedText("yes"));

        Localizer.CurrentLanguage = "Tiếng Việt";
        // "no" falls back to English; "maybe" is in no language and comes back as its own key.
        Assert.Equal(["Có", "No", "maybe"], new[] { label.Text, Localizer.Translate("no"), Localizer.Translate("maybe") });

        // The system language passed here is English again, yet the earlier choice must win.
        World.Get<TextLibrary>().Load(Languages, "en");
        Assert.Equal("Tiếng Việt", Localizer.CurrentLanguage);
    }
}

using Featherbrain.Engine.Graphics.Painting;

namespace Featherbrain.Game.Tests.UI;

public sealed class TextTests : ScreenTest
{
    [Fact]
    public void EveryLanguageHasEveryTermInLettersThatTheTypefaceHas()
    {
        foreach (var language in Texts.Languages)
        {
            Assert.Equal(Texts.Languages[0].Terms.Keys.Order(), language.Terms.Keys.Order());
            Assert.DoesNotContain(language.Terms.Values.SelectMany(text => text), letter => letter != '\n' && Typeface.Bold[letter].Index == 0);
        }
    }

    [Fact]
    public void EveryScreensWordsAreTranslatedAndFitTheirPlace()
    {
        Start();
        var labels = Resources.LoadAll<Template>(UIManager.ResourceFolder)
            .SelectMany(template => template.Build(Screens.CanvasParentTF).GetAllInChildren<LocalizedText>(includeInactive: true));
        foreach (var (term, label) in labels.Select(text => (text.Term, text.Object.Require<Label>())))
        {
            foreach (var language in Texts.Languages)
            {
                // Only the names of keys stand for themselves.
                label.Text = term.Contains('_') ? language.Terms[term] : term;
                Assert.True(label.TextSize.X <= label.Rect.Size.X + 1 && label.TextSize.Y <= label.Rect.Size.Y + 1, $"{term} in {language.Name}");
            }
        }
    }
}

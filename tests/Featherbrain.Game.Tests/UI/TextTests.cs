/*
 * Guards the translations: every language must hold the same terms, use letters the bold typeface
 * can draw, and fit the labels on the real screens.
 */
using Featherbrain.Engine.Graphics.Painting;

namespace Featherbrain.Game.Tests.UI;

public sealed class TextTests : ScreenTest
{
    [Fact]
    public void EveryLanguageHasEveryTermInLettersThatTheTypefaceHas()
    {
        foreach (var language in Texts.Languages)
        {
            // The first language is the yardstick, so a term missing from another language or
            // found only there fails.
            Assert.Equal(Texts.Languages[0].Terms.Keys.Order(), language.Terms.Keys.Order());
            var letters = language.Terms.Values.SelectMany(text => text);
            // Glyph 0 marks a character the font lacks. Line breaks are never drawn, so they are
            // let through.
            Assert.DoesNotContain(letters, letter => letter != '\n' && Typeface.Bold[letter].Index == 0);
        }
    }

    [Fact]
    public void EveryScreensWordsAreTranslatedAndFitTheirPlace()
    {
        Start();
        // Building every template, inactive labels included, also covers text that no test opens.
        var labels = Resources.LoadAll<Template>(UIManager.ResourceFolder)
            .SelectMany(template => template.Build(Screens.CanvasParentTF).GetAllInChildren<LocalizedText>(includeInactive: true));
        foreach (var (term, label) in labels.Select(text => (text.Term, text.Object.Require<Label>())))
        {
            foreach (var language in Texts.Languages)
            {
                // Only the names of keys stand for themselves.
                label.Text = term.Contains('_') ? language.Terms[term] : term;
                var overflow = label.TextSize - label.Rect.Size;
                // An overflow of less than 1 is tolerated in each direction.
                Assert.True(overflow.X < 1 && overflow.Y < 1, $"{term} in {language.Name}");
            }
        }
    }
}

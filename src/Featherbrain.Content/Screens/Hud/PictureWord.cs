namespace Featherbrain.Content.Screens;

/// <summary>Keeps a label in step with a picture that the game swaps: one term for one texture, another for all the rest.</summary>
internal sealed class PictureWord(Picture picture, Label label, Texture special, string specialTerm, string usualTerm) : Component
{
    protected override void OnLateUpdate() => label.Text = Localizer.Translate(picture.Texture == special ? specialTerm : usualTerm);
}

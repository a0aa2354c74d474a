/*
 * Copies a poster's colours, picture and translated texts into the parts that a layout handed
 * over, and remembers it in Shown so that AdStage can tell when the view is out of date.
 */
namespace Featherbrain.Content.Ads;

/// <summary>A poster's parts, filled in with whichever poster an ad carries.</summary>
public sealed class PosterView : Component
{
    public required Picture paper;
    public required Picture stripe;
    public required Picture star;
    public required Label title;
    /// <summary>
    /// Optional: where it is null, Show skips both the assignment and the translation.
    /// </summary>
    public Label? boast;
    public Label? where;

    public Poster? Shown { get; private set; }

    public void Show(Poster poster)
    {
        Shown = poster;
        paper.Color = poster.Paper;
        stripe.Color = poster.Stripe;
        star.Texture = poster.Picture;
        title.Text = Localizer.Translate(poster.TitleTerm);
        boast?.Text = Localizer.Translate(poster.BoastTerm);
        where?.Text = Localizer.Translate(poster.WhereTerm);
    }
}

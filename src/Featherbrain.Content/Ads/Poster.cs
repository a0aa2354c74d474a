namespace Featherbrain.Content.Ads;

/// <summary>One of the zoo's own attractions, advertised: a title, a boast, its star and its colours.</summary>
/// <param name="Star">Puts the star on the stand it is photographed on, posed if it is an animal.</param>
public sealed record Poster(string Name, Action<SceneObject> Star, Color Paper, Color Stripe)
{
    public string TitleTerm => $"poster_{Name}_title";
    public string BoastTerm => $"poster_{Name}_boast";
    public string WhereTerm => $"poster_{Name}_where";

    public Texture Picture => field ??= new ModelPicture(Star, size: 384);
}

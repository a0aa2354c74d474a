namespace Featherbrain.Content.Ads;

/// <summary>The house's posters, taking turns in every ad the game shows.</summary>
public static class Posters
{
    public static readonly Poster[] All =
    [
        new("mud_spa", Posed(stand => stand.AddDuchess(), "Talk", 0.3f), Palette.Sand, Palette.Elephant),
        new("karaoke", stand => stand.AddParrot().Pose("Dance", 0.1f), Palette.Yellow, Palette.Blue),
        new("regatta", Still(PondModels.Duck), Palette.Water, Palette.Yellow),
        new("fry_fest", Still(Belongings.Fries), Palette.Cream, Palette.Orange),
        new("cat_show", Posed(stand => stand.AddCat(), "Groom", 0.3f), Palette.Pink, Palette.Purple),
        new("hat_museum", Still(Headwear.TopHat), Palette.Horizon, Palette.Navy),
        new("monkey_tours", Posed(stand => stand.AddPip(), "Happy", 0.25f), Palette.LightLeaf, Palette.Wood),
    ];

    public static Poster Of(AdSlot slot) => All[slot.Poster % All.Length];

    private static Action<SceneObject> Still(Model model) => stand => stand.AddModel(model);

    /// <summary>An animal caught at a moment of one of its states, rather than in the pose it was modelled in.</summary>
    private static Action<SceneObject> Posed(Func<SceneObject, AnimalRig> add, string state, float share) => stand =>
    {
        var animator = add(stand).Animator;
        animator.Play(state, normalizedTime: share);
        animator.Advance(0);
    };
}

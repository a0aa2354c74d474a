namespace Featherbrain.Content.Ads;

/// <summary>The house's posters, taking turns in every ad the game shows.</summary>
public static class Posters
{
    public static readonly Poster[] All =
    [
        new("mud_spa", DuchessModel.Model, Palette.Sand, Palette.Elephant),
        new("karaoke", ParrotModel.Model, Palette.Yellow, Palette.Blue),
        new("regatta", PondModels.Duck, Palette.Water, Palette.Yellow),
        new("fry_fest", Belongings.Fries, Palette.Cream, Palette.Orange),
        new("cat_show", CatModel.Model, Palette.Pink, Palette.Purple),
        new("hat_museum", Headwear.TopHat, Palette.Horizon, Palette.Navy),
        new("monkey_tours", PipModel.Model, Palette.LightLeaf, Palette.Wood),
    ];

    public static Poster Of(AdSlot slot) => All[slot.Poster % All.Length];
}

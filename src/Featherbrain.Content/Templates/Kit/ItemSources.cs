namespace Featherbrain.Content.Templates;

/// <summary>Puts items into the zoo.</summary>
public static class ItemSources
{
    /// <summary>A supply that never runs dry. The spot is on the surface where the item is to lie.</summary>
    public static ItemSource AddSource(this SceneObject stage, Template item, Spot spot, float restockSeconds = 4) =>
        stage.AddAt($"{item.Name} Source", spot).Add(new ItemSource(item) { restockSeconds = restockSeconds });
}

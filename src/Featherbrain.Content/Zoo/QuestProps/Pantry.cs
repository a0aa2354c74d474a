namespace Featherbrain.Content.Zoo;

/// <summary>The kiosk's melons and eggs, which come back when taken, and the poop pile in the aviary, which the game keeps stocked.</summary>
internal static class Pantry
{
    private const float Restock = 8;

    public static void Build(SceneObject stage, SceneObject props)
    {
        foreach (var spot in ZooMap.Kiosk.BarrowTop)
        {
            stage.AddSource(Foods.Watermelon, spot, Restock);
        }

        stage.AddSource(Foods.Egg, ZooMap.Kiosk.Counter[0], Restock);
        stage.AddSource(Foods.EggTray, ZooMap.Kiosk.Counter[1], Restock);
        props.AddAt("Poop pile", ZooMap.Aviary.PoopPile).Add(new PoopManager { poopPrefabs = [Foods.Poop] });
    }
}

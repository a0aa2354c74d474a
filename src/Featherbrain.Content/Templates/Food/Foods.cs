namespace Featherbrain.Content.Templates;

/// <summary>Eggs and their tray, melons and their halves, and the poops of the pile.</summary>
public static class Foods
{
    public static readonly Template<Egg> Egg = new("Egg", root =>
    {
        root.AddModel(FoodModels.Egg);
        return root.AddLoose(new Egg
        {
            ItemID = ItemID.Egg,
            IsGoodFood = true,
            hitLayer = WeaponKit.People,
            explosionVFXPrefab = CommonEffects.Splash.OneShot,
            knockOutVFXPrefab = CommonEffects.Impact.OneShot,
        }, mass: 0.2f, ItemShape.Ball);
    });

    public static readonly Template EggTray = new("Egg tray", root =>
    {
        var eggs = root.AddModel(FoodModels.EggTray).ChildrenNamed("Egg");
        root.AddLoose(new EggTray { ItemID = ItemID.EggTray, eggObjects = [.. eggs], eggPrefab = Egg }, mass: 0.6f);
    });

    public static readonly Template WatermelonHalf = new("Watermelon half", root =>
    {
        root.AddModel(FoodModels.WatermelonHalf);
        root.AddLoose(new PickableItem { ItemID = ItemID.Watermelon, IsGoodFood = true, InteractionType = NPCInteractionType.Food }, mass: 0.5f);
    });

    public static readonly Template Watermelon = new("Watermelon", root =>
    {
        var halves = root.AddModel(FoodModels.Watermelon).ChildrenNamed("Half");

        // Light for its size: every throw is the same impulse, and a true melon's weight would fall from the claw at the bird's
        // feet and burst there. At this mass it carries to a visitor a few metres off, and a mere drop doesn't break it.
        root.AddLoose(new Watermelon
        {
            ItemID = ItemID.Watermelon,
            IsGoodFood = true,
            halfWatermelonPrefab = WatermelonHalf,
            halfWatermelonMeshes = [.. halves.Select(half => half.Transform)],
            brokenForceThreshold = 6,
        }, mass: 1f, ItemShape.Ball);
    });

    /// <summary>Splats on what it hits, unless that is the ground or the water.</summary>
    public static readonly Template Poop = new("Poop", root =>
    {
        root.AddModel(FoodModels.Poop);
        root.AddLoose(new PoopItem
        {
            ItemID = ItemID.Poop,
            ignoreLayers = LayerMask.Of(GameLayers.Ground, GameLayers.Water, GameLayers.Player),
            explosionVFX = CommonEffects.Splash.OneShot,
        }, mass: 0.3f, ItemShape.Ball);
    });
}

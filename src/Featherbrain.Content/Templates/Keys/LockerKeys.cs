namespace Featherbrain.Content.Templates;

/// <summary>The keys to the shed's lockers, each tagged with the locker that it opens.</summary>
public static class LockerKeys
{
    public static readonly Template Jetpack = Key(LockerModels.JetpackKey, Tags.KEY_UNLOCK_JETPACK);

    public static readonly Template Launcher = Key(LockerModels.LauncherKey, Tags.KEY_UNLOCK_PLOVANE);

    private static Template Key(Model model, string tag) => new(model.Name, root =>
    {
        root.AddModel(model);
        root.AddLoose(new PickableItem { ItemID = ItemID.Key }, mass: 0.2f, tags: [tag]);
    });
}

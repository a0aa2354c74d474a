namespace Featherbrain.Content.Zoo;

/// <summary>The feeder by the climbing wall: its button drops a snack, and never runs dry.</summary>
internal static class Feeder
{
    public static readonly Template[] Snacks = [Snack(FoodModels.Banana), Snack(FoodModels.Apple)];

    public static void Build(SceneObject props)
    {
        var feeder = props.AddAt("Feeder", ZooMap.Aviary.Feeder);
        feeder.AddModel(QuestPropModels.Feeder);
        feeder.Add(new BoxCollider { Center = new Vector3(0, 0.7f, 0), Size = new Vector3(0.5f, 1.4f, 0.4f) });
        var chute = feeder.AddChild("Chute", new Vector3(0, 0.4f, 0.6f));
        var button = feeder.AddChild("Button", new Vector3(0, 1.05f, 0.21f));
        button.AddModel(QuestPropModels.FeederButton);
        button.AddFixture(new FoodMachine
        {
            ItemID = ItemID.ButtonFood,
            foods = [.. Snacks],
            spawnPoint = chute.Transform,
            audioSource = button.AddSound(MachineSounds.FoodMachine),
        });
    }

    private static Template Snack(Model model) => new(model.Name, root =>
    {
        root.AddModel(model);

        // A visitor eats it when it is put to the mouth.
        root.AddLoose(new PickableItem { ItemID = ItemID.Food, IsGoodFood = true, InteractionType = NPCInteractionType.Food }, mass: 0.3f, ItemShape.Ball);
    });
}

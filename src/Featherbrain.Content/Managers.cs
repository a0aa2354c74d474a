namespace Featherbrain.Content;

/// <summary>The entry point and the scene's managers. Later steps find the managers on the stage and fill them in.</summary>
public static class Managers
{
    public static void Build(SceneObject stage)
    {
        var managers = stage.AddChild("Managers");
        managers.Add(new GameEntryPoint { adDisplayScheduler = AdTimer.Build(stage) });
        managers.Add(new GameManager());
        managers.Add(new DataManager());
        managers.Add(new EventBus());
        managers.Add(new QuestManager());
        managers.Add(new QuestSocketManager());

        // The aviary is only 16 m across, and the outline alone is easy to miss from its far side.
        managers.Add(new ProximityGuidanceSystem { arrowPrefab = GuideArrow.Template, showArrowDistance = 3 });
    }

    /// <summary>A step that comes after the bird's.</summary>
    public static void IntroduceBird(SceneObject stage)
    {
        var hands = stage.Find<PlayerInteraction>();
        stage.Find<QuestManager>().playerInteraction = hands;
        stage.Find<ProximityGuidanceSystem>().player = hands.Transform;
    }
}

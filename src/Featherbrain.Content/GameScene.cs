namespace Featherbrain.Content;

/// <summary>Everything in the zoo, in the order it is built. A step can find what earlier ones left on the stage.</summary>
public static class GameScene
{
    public const string Name = "Game";

    public static Scene Create() => new(Name,
    [
        Managers.Build,

        // Once the loading screen is up: the builders would slow its first frame.
        ModelPrefetch.Build,
        ZooGrounds.Build,
        ZooBillboards.Build,
        ZooSoundscape.Build,
        LayerRules.Build,
        PlayerSetup.Build,
        Managers.IntroduceBird,
        GameScreens.Build,
        Playthings.Build,
        QuestProps.Build,
        WaterWorks.Build,
        Hazards.Build,
        QuestLine.Build,
        DeveloperPanels.Build,
        ZooCrowd.Build,

        // Last, so that everything solid is standing.
        ZooNavigation.Bake,
        ZooCat.Build,
        ZooInsects.Build,
        ZooLaw.Build,
        KeepersHatch.Link,
        ModelPrefetch.Announce,
    ]);
}

namespace Featherbrain.Content.Quests;

/// <summary>The story, in order. Saves hold a place in this list, so nothing in it may move.</summary>
public static class QuestLine
{
    public static IReadOnlyList<QuestSO> All { get; } =
    [
        BreakfastInBed.Quest,
        OpenSesame.Quest,
        HatTrick.Quest,
        AirMail.Quest,
        BugBuffet.Quest,
        ThirstyWork.Quest,
        TableService.Quest,
        SayCheese.Quest,
        DisturbingThePeace.Quest,
        LieLow.Quest,
        Jailbreak.Quest,
        CatchOfTheDay.Quest,
        LightEntertainment.Quest,
        LiftOff.Quest,
        HeavyArtillery.Quest,
        TheGreatEscape.Quest,
    ];

    public static void Build(SceneObject stage)
    {
        var quests = stage.Find<QuestManager>();
        quests.questSequence = [.. All];

        // Whatever the bird does on the wing counts twice: once as done, once as done flying.
        quests.Object.Add(new PlayerFlyingQuestHandler { controller = stage.Find<QelCharacterController>() });
        quests.Object.Add<EmptyBeakHint>();
        quests.Object.Add(LightEntertainment.Hint(stage.Find<PlayerInteraction>()));
    }
}

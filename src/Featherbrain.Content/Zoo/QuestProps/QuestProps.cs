namespace Featherbrain.Content.Zoo;

/// <summary>What the quests are played with in the aviary, the yard and the shed. A step after the bird's and the managers'.</summary>
public static class QuestProps
{
    public static void Build(SceneObject stage)
    {
        var props = stage.AddChild("Quest props");
        var hands = stage.Find<PlayerInteraction>();
        Feeder.Build(props);
        PipCage.Build(props, hands);
        DuchessStand.Build(props, hands, stage.Find<KnockoutManager>());
        MainGate.Build(props);
        GateKeys.Build(props);
        DuchessFarewell.Build(props, stage.Find<ElephantController>());
        YardDoor.Build(props);
        RewardShelves.Build(props, stage.Find<QuestSocketManager>());
        Pantry.Build(stage, props);
        QuestSpawns.Build(props);
        ShedLockers.Build(props);
        TargetPractice.Build(props);
        PondRollback.Build(props);
    }
}

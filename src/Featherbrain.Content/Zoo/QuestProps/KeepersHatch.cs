using Featherbrain.Content.Quests;

namespace Featherbrain.Content.Zoo;

/// <summary>The keeper's hatch in the south bars: shut until the yard door has been opened, and open in every game after that.</summary>
internal static class KeepersHatch
{
    public static void Build(SceneObject props)
    {
        var hatch = props.AddAt("Keeper's hatch", ZooMap.Aviary.Hatch);
        var flap = AviaryDoors.HatchFlap.AddTo(hatch, new Vector3(0, ZooMap.Aviary.HatchSize.Y, 0));
        var later = QuestLine.All.SkipWhile(quest => quest != OpenSesame.Quest).Skip(1);
        hatch.Add(new DisableGameObjectOnQuestCompleted { triggeredQuests = [OpenSesame.Quest], gos = [flap] });
        hatch.Add(new SetActiveGameObjectOnStartQuest { isActive = false, triggeredQuests = [.. later], gos = [flap] });
    }
}

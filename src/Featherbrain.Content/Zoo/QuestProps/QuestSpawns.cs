using Featherbrain.Content.Quests;
using Featherbrain.Content.Templates;

namespace Featherbrain.Content.Zoo;

/// <summary>What a quest's start brings into the aviary.</summary>
internal static class QuestSpawns
{
    /// <summary>Clear of the sliding door and of the bird's way to the lock.</summary>
    private static readonly Spot CrateSpot = new(6.2, 0.4, 18.2, 20);

    public static void Build(SceneObject props)
    {
        var spawner = props.AddChild("Quest deliveries").Add(new QuestObjectSpawner());

        // The door quest teaches flying: a crate by the door's wall is a first step up for a bird that would rather hop.
        var crate = props.AddAt("Crate spot", CrateSpot);
        spawner.questSpawns[OpenSesame.Quest] = new SpawnInfo { prefab = Oddments.Crate, spawnPoint = crate.Transform };
    }
}

/*
 * Builds the waypoints, registers each older template as a resource under the path for its type,
 * then adds a spawn system with two tables. The table entries look up their waypoints while they
 * are being created, so the waypoints have to exist by then.
 */
namespace Featherbrain.Content.Zoo;

/// <summary>The garden's insects: their spots, their templates under "Insects/", and the spawner that puts them out when the game starts.</summary>
public static class ZooInsects
{
    public static void Build(SceneObject stage)
    {
        InsectSpots.Build(stage);
        foreach (var (type, template) in OlderInsects.ByType)
        {
            Resources.Add(InsectSpawnSystem.PathOf(type), template);
        }

        // The counts add up to 18, three of them from OlderInsects, and no group is asked for more
        // insects than it has points: four bugs, for instance, share five.
        stage.AddChild("Insects").Add(new InsectSpawnSystem
        {
            spawnConfigs =
            [
                Start(Insects.Bee, InsectSpots.Bees, 3),
                Start(Insects.Butterfly, InsectSpots.Butterflies, 3),
                Start(Insects.Bug, InsectSpots.Bugs, 4),
                Start(Insects.Fly, InsectSpots.Flies, 2),
                Start(Insects.Spider, InsectSpots.Spiders, 3),
                Start(OlderInsects.Bee, InsectSpots.Patrol, 1),
                Start(OlderInsects.Butterfly, InsectSpots.Patrol, 1),
                Start(OlderInsects.Bug, InsectSpots.Crawlers, 1),
            ],
            configs =
            [
                Again(InsectType.Bee, InsectSpots.Patrol),
                Again(InsectType.Butterfly, InsectSpots.Patrol),
                Again(InsectType.Fly, InsectSpots.Patrol),
                Again(InsectType.Bug, InsectSpots.Crawlers),
                Again(InsectType.Spider, InsectSpots.Crawlers),
            ],
        });
    }

    private static Configs Start(Template template, string spots, int count) =>
        new() { prefab = template, spawnPoints = InsectSpots.Of(spots), spawnCount = count };

    /// <summary>
    /// Names only a type, with no template or count, unlike the entries from Start.
    /// </summary>
    private static InsectConfig Again(InsectType type, string spots) => new() { type = type, spawnPoints = InsectSpots.Of(spots) };
}

namespace Featherbrain.Game.Tests.Crowd;

/// <summary>Real visitors, from the game's own templates, on a flat floor with a spawner that waits to be asked.</summary>
public abstract class CrowdTest : GameTest
{
    protected CrowdTest(int templates = 3)
    {
        var floor = Place(new BoxCollider { Size = new Vector3(60, 2, 60) }, Vec.Down);
        floor.Object.Layer = GameLayers.Ground;
        NavWorld.Current.Mesh = NavMeshBaker.Bake([new NavFloor(new Rect(-30, -30, 60, 60), 0f)], []);
        Place(new OnNPCAteItemHandler());
        Spawner = Place(new VisitorSpawner
        {
            autoSpawn = false,
            visitorPrefabs = [.. VisitorTemplates.All.Take(templates)],
            spawnPoints = [Point(0, -10)],
            despawnPoints = [Point(0, -14)],
            observePoints = [Point(-4, 5)],
            interactPoints = [Point(4, 5)],
            toiletPoint = Point(8, 0),
        });
    }

    protected VisitorSpawner Spawner { get; }

    protected static VisitorPointManager Points => VisitorPointManager.Ins;

    /// <summary>A visitor that has had a moment to find its feet. What it put on as it came is not reported.</summary>
    protected VisitorController Spawn()
    {
        var visitor = Spawner.SpawnVisitor()!;
        RunFrames(3);
        Reports.Clear();
        return visitor;
    }

    protected static Transform Point(float x, float z) => new SceneObject("Point") { Transform = { Position = new Vector3(x, 0, z) } }.Transform;

    protected static void RunUntilUp(VisitorController visitor, float timeout = 15f) =>
        RunUntil(() => visitor.ragdoll.State == RagdollState.Pinned && !visitor.ragdoll.IsDead, timeout, "back on its feet");
}

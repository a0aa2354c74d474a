namespace Featherbrain.Game.Npc;

/// <summary>Lets visitors in on a timer and takes them back. Each template has one live visitor at most, on a child of its root.</summary>
public sealed partial class VisitorSpawner : Singleton<VisitorSpawner>
{
    /// <summary>Two different visitors knocked out within this many seconds bring the police.</summary>
    private const float AlertWindow = 15f;

    /// <summary>The templates that are not in the zoo right now.</summary>
    public List<Template>? visitorPrefabs;
    public List<Transform> spawnPoints = [];
    public Transform? visitorParent;
    public PlayerInteraction? playerInteraction;
    public List<Transform> observePoints = [];
    public List<Transform> interactPoints = [];
    public List<Transform> despawnPoints = [];
    public Transform? toiletPoint;

    private readonly List<VisitorController> activeVisitors = [];
    private readonly Dictionary<SceneObject, Template> spawnedPrefabs = [];
    private VisitorController? lastHitVisitor;
    private float timeSinceLastHit;

    /// <summary>Raised while the visitor is still as it was, belongings and all.</summary>
    public event Action<VisitorController>? OnVisitorDespawned;

    public event Action? PoliceCalled;

    public int MaxActiveVisitors => maxActiveVisitors;

    public List<VisitorController> GetActiveVisitors() => [.. activeVisitors];

    public VisitorController? SpawnVisitor()
    {
        if (spawnPoints.Count == 0)
        {
            Log.Warning("No spawn points available!");
            return null;
        }

        if (visitorPrefabs is not { Count: > 0 })
        {
            Log.Warning("VisitorSpawner: No visitor prefab left to spawn!");
            return null;
        }

        var (point, template) = (Rng.Pick(spawnPoints), Rng.Pick(visitorPrefabs));
        visitorPrefabs.Remove(template);
        var instance = Pool.Rent(template, point.Position, point.Rotation, visitorParent);
        spawnedPrefabs[instance] = template;
        if (instance.GetInChildren<VisitorController>() is not { } visitor)
        {
            Log.Error("VisitorController component not found on spawned prefab!");
            return null;
        }

        Admit(visitor, point);
        return visitor;
    }

    public void DespawnVisitor(VisitorController? visitor)
    {
        if (!visitor.Exists())
        {
            return;
        }

        activeVisitors.Remove(visitor);
        OnVisitorDespawned?.Invoke(visitor);
        visitor.OnBeforeDespawn();
        VisitorPointManager.Ins.ReleaseAll(visitor);
        if (visitor.Transform.Parent?.Object is { } root && spawnedPrefabs.Remove(root, out var template))
        {
            visitorPrefabs?.Add(template);
            Pool.Return(root);
        }

        HurryIfDeserted();
    }

    public void OnVisitorHitted(VisitorController visitor)
    {
        // The first knock-out of the day follows nobody's, however early in the day it comes.
        if (lastHitVisitor is not null && lastHitVisitor != visitor && Time.Now - timeSinceLastHit < AlertWindow)
        {
            PoliceCalled?.Invoke();
        }

        (lastHitVisitor, timeSinceLastHit) = (visitor, Time.Now);
    }

    protected override void OnDrawDebug()
    {
        foreach (var point in spawnPoints)
        {
            DebugDraw.Sphere(point.Position, 0.5f, Color.Green);
            DebugDraw.Line(point.Position, point.Position + point.Forward, Color.Green);
        }
    }

    private void Admit(VisitorController visitor, Transform point)
    {
        visitor.ragdoll.Teleport(point.Position, point.Rotation);
        visitor.observePoints = [.. observePoints];
        visitor.interactPoints = [.. interactPoints];
        visitor.despawnPoints = [.. despawnPoints];
        visitor.toiletPoint = toiletPoint;
        visitor.OnVisitorSpawned(this);
        visitor.SetPlayerReference(playerInteraction);
        activeVisitors.Add(visitor);
    }
}

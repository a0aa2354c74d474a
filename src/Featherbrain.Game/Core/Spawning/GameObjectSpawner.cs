/*
 * Listens for spawn requests while enabled, finds the template by name and rents an instance at
 * the requested place. A delay below float.MaxValue also starts a timer that returns the instance
 * to the pool. An unknown name throws before anything is rented.
 */
namespace Featherbrain.Game.Core;

/// <summary>Answers each <see cref="SpawnRequest"/> with an instance from the pool.</summary>
public sealed class GameObjectSpawner : Component
{
    private const float IdentityThreshold = 0.999999f;

    public Dictionary<string, Template> prefabs = [];

    [Inject]
    private ISubscriber subscriber = null!;

    public void SpawnRequestHandler(SpawnRequest request)
    {
        if (!prefabs.TryGetValue(request.PrefabName, out var prefab))
        {
            throw new KeyNotFoundException($"Prefab {request.PrefabName} does not exist");
        }

        // For unit quaternions the dot is the cosine of half the angle, so this holds for turns
        // under about 0.16 degrees; null then takes the rotation's place.
        var keepsRotation = Quaternion.Dot(request.Rotation, Quaternion.Identity) > IdentityThreshold;
        var instance = Pool.Rent(prefab, request.Position, keepsRotation ? null : request.Rotation, request.Parent);
        if (request.DespawnDelay < float.MaxValue)
        {
            DelayAndDespawn(instance, request.DespawnDelay).Forget();
        }
    }

    protected override void OnEnable() => subscriber.Subscribe<SpawnRequest>(SpawnRequestHandler);

    protected override void OnDisable() => subscriber.Unsubscribe<SpawnRequest>(SpawnRequestHandler);

    private async FrameTask DelayAndDespawn(SceneObject instance, float delay)
    {
        // Tied to the spawner's destruction, so OnDisable doesn't cancel returns that are pending.
        await Wait.Seconds(delay, DestroyToken);
        Pool.Return(instance);
    }
}

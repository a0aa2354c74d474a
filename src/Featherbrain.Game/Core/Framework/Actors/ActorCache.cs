namespace Featherbrain.Game.Core;

/// <summary>Remembers the actor on each collider's own object, or that it has none.</summary>
internal sealed class ActorCache
{
    private readonly Dictionary<Collider, IActor?> actors = [];

    public IActor? GetActor(Collider collider)
    {
        if (!actors.TryGetValue(collider, out var actor))
        {
            actors[collider] = actor = collider.Object.Get<IActor>();
        }

        return actor;
    }

    public void Clear() => actors.Clear();
}

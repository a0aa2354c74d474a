namespace Featherbrain.Game.Core;

/// <summary>Remembers the actor on each collider's own object, or that it has none, for as long as the collider lives.</summary>
internal sealed class ActorCache
{
    private readonly FoundOn<Collider, IActor> actors = new(static collider => collider.Object.Get<IActor>());

    public IActor? GetActor(Collider collider) => actors[collider];

    public void Clear() => actors.Clear();
}

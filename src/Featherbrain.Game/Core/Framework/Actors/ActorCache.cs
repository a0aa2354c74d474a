using System.Runtime.CompilerServices;

namespace Featherbrain.Game.Core;

/// <summary>
/// Remembers the actor on each collider's own object, or that it has none, for as long as the collider lives: a trigger
/// or a sensor meets colliders by the thousand in a game, and must not keep the ones destroyed since.
/// </summary>
internal sealed class ActorCache
{
    private readonly ConditionalWeakTable<Collider, IActor?> actors = [];

    public IActor? GetActor(Collider collider) => actors.GetValue(collider, static met => met.Object.Get<IActor>());

    public void Clear() => actors.Clear();
}

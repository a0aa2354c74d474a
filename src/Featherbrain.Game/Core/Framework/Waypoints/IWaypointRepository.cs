/*
 * Hands out a random waypoint for an actor, or null when none qualifies.
 */
namespace Featherbrain.Game.Core;

/// <summary>Picks waypoints for actors.</summary>
public interface IWaypointRepository : IDisposable
{
    void SetWaypoints(Waypoint[] waypoints);

    Waypoint? GetRandomWaypointAvailableFor(IActor actor);
}

/*
 * Answers both random picks with null and ignores the waypoints it is given, so a caller needs no
 * null check on the repository, only on the waypoint.
 */
namespace Featherbrain.Game.Core;

/// <summary>Stands in for an actor's missing waypoints.</summary>
public sealed class NullWaypointRepository : IWaypointRepository
{
    private static NullWaypointRepository? instance;

    public static NullWaypointRepository Instance => instance ??= new();

    public void SetWaypoints(Waypoint[] waypoints)
    {
    }

    public Waypoint? GetRandomWaypointAvailableFor(IActor actor) => null;

    public Waypoint? GetRandomWaypoint() => null;

    public void Dispose()
    {
    }
}

namespace Featherbrain.Game.Core;

/// <summary>Picks at random among a shared array of waypoints, which it shuffles in place.</summary>
public sealed class WaypointRepository : Component, IWaypointRepository
{
    public Waypoint[] waypoints = [];

    public void SetWaypoints(Waypoint[] waypoints) => this.waypoints = waypoints;

    /// <summary>Any waypoint but those that the actor itself occupies.</summary>
    public Waypoint? GetRandomWaypointAvailableFor(IActor actor)
    {
        waypoints.Shuffle();
        return Array.Find(waypoints, waypoint => !waypoint.IsOccupied(actor));
    }

    public void Dispose() => waypoints = [];
}

namespace Featherbrain.Game.Animals;

/// <summary>The ground bug: wanders, stops, runs to a hiding spot and comes out again.</summary>
public sealed class Bug00 : CrawlingInsect<Bug00MoveState, Bug00HoldState>
{
    public Waypoint[] hideWaypoints = [];

    /// <summary>The first free hiding spot, which becomes <see cref="CrawlingInsect{TFirst, THold}.CurrentWaypoint"/>; none when all are taken.</summary>
    public Waypoint? GetHideDestination() => CurrentWaypoint = InsectDestinations.FirstFree(hideWaypoints);
}

namespace Featherbrain.Game.Animals;

/// <summary>Flutters from flower to flower, landing on each exactly, and hovers now and then.</summary>
public sealed class Butterfly : Insect<ButterflyFlyState, ButterflyHoldState>
{
    public Waypoint[] waypoints = [];

    /// <summary>The very centre of one of its waypoints.</summary>
    public Vector3 GetRandomDestination() => InsectDestinations.Shuffled(waypoints).Center;
}

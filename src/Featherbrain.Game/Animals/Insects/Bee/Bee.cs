namespace Featherbrain.Game.Animals;

/// <summary>Drifts from flower to flower, hovering now and then.</summary>
public sealed class Bee : Insect<BeeFlyState, BeeHoldState>
{
    public Waypoint[] waypoints = [];

    /// <summary>Anywhere within one of its waypoints.</summary>
    public Vector3 GetRandomDestination() => InsectDestinations.Shuffled(waypoints).RandomInSphere;
}

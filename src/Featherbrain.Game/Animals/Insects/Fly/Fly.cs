namespace Featherbrain.Game.Animals;

/// <summary>Circles in the air, hovers, and lands on free resting spots. A rollback zone leaves it where it flew.</summary>
public sealed class Fly : Insect<FlyFlyState, FlyHoldState>
{
    public Waypoint[] flyPoints = [];
    public Waypoint[] idlePoints = [];

    public Waypoint? CurrentIdleWaypoint { get; set; }

    public override bool CanRespawn() => false;

    /// <summary>Anywhere within one of its fly points.</summary>
    public Vector3 GetFlyDestination() => InsectDestinations.Shuffled(flyPoints).RandomInSphere;

    /// <summary>The first free resting spot, which becomes <see cref="CurrentIdleWaypoint"/>; none when all are taken.</summary>
    public Waypoint? GetIdleDestination() => CurrentIdleWaypoint = InsectDestinations.FirstFree(idlePoints);
}

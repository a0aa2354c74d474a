namespace Featherbrain.Game.Animals;

/// <summary>How insects choose among their spots: shuffled in place, then read from the front.</summary>
public static class InsectDestinations
{
    /// <summary>The first after shuffling. An insect needs at least one spot in every list it wanders by.</summary>
    public static Waypoint Shuffled(Waypoint[] points)
    {
        if (points.Length == 0)
        {
            throw new InvalidOperationException("An insect has no waypoints to wander by.");
        }

        points.Shuffle();
        return points[0];
    }

    /// <summary>The first spot nobody holds, after shuffling; none when all are taken.</summary>
    public static Waypoint? FirstFree(Waypoint[] points)
    {
        points.Shuffle();
        foreach (var point in points)
        {
            if (!point.IsOccupied())
            {
                return point;
            }
        }

        return null;
    }
}

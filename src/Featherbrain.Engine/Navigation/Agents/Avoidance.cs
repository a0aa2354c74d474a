namespace Featherbrain.Engine.Navigation;

/// <summary>Picks, from a fan of headings, the one that best trades making progress against bumping into someone.</summary>
internal static class Avoidance
{
    private const float Foresight = 1.6f;
    private const float ElbowRoom = 0.06f;
    private const float WallProbe = 0.5f;
    private const float BumpWeight = 3f;
    private const float WallWeight = 2f;
    private const float SteadyWeight = 0.25f;

    // Right before left, so that two who meet head on step the same way round.
    private static readonly float[] Turns = [0f, -15f, 16f, -30f, 32f, -50f, 53f, -70f, 74f, -90f, 95f, -120f, 125f];

    /// <summary><paramref name="distanceLeft"/> keeps it from dodging those who stand beyond its destination.</summary>
    public static Vector2 Steer(NavPoint at, float radius, Vector2 velocity, Vector2 wanted, float distanceLeft, List<Disc> others)
    {
        var speed = wanted.Length();
        var horizon = MathF.Min(Foresight, distanceLeft / speed);
        if (Danger(at, radius, wanted, horizon, others) == 0f)
        {
            return wanted;
        }

        var (best, bestCost) = (wanted, float.MaxValue);
        foreach (var turn in Turns)
        {
            var candidate = wanted.Turned(turn);
            var room = Vector2.Distance(NavMesh.Trace(at, at.At + candidate / speed * WallProbe, out _).At, at.At) / WallProbe;
            var cost = MathF.Abs(turn) / 90f
                + BumpWeight * Danger(at, radius, candidate, horizon, others)
                + WallWeight * (1f - room)
                + SteadyWeight * Vector2.Distance(candidate, velocity) / speed;
            if (cost < bestCost)
            {
                (best, bestCost) = (candidate, cost);
            }
        }

        return best;
    }

    /// <summary>From 0, a clear way, to 1, a bump this instant.</summary>
    private static float Danger(NavPoint at, float radius, Vector2 velocity, float horizon, List<Disc> others)
    {
        var soonest = float.PositiveInfinity;
        foreach (var other in others)
        {
            soonest = MathF.Min(soonest, other.TimeToTouch(at.At, radius + ElbowRoom, velocity));
        }

        return soonest < horizon ? 1f - soonest / Foresight : 0f;
    }
}

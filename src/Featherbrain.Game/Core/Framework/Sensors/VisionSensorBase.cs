/*
 * Answers two kinds of question with rays from the object: what lies straight ahead, and which way
 * round an obstacle is free. Detect and Has scan the hits along the transform's forward.
 * GetAvoidanceDirection builds candidates from the avoidance angles and tests each through
 * HasInDirection. Subclasses change the probe by overriding HasInDirection and DrawProbe, and the
 * candidates by overriding AddCandidates. The hit buffer and the candidate list are shared between
 * calls, so each new call overwrites the last result.
 */
namespace Featherbrain.Game.Core;

/// <summary>What the ray-casting vision sensors share: the look ahead and the search for the nearest free direction.</summary>
public abstract class VisionSensorBase : Component, IVisionSensor
{
    private static readonly Color CandidateColor = new(1, 0.5f, 0);

    public Vector3 offset;
    public LayerMask defaultLayerMask;
    public float debugDistance = 1;
    public float[] avoidanceAngles = [30, 60, 90];

    private readonly Hit[] hits = new Hit[8];
    private readonly List<Vector3> candidates = [];

    public Vector3 DebugDirection { get; private set; }

    /// <summary>
    /// The offset is added along world axes, so it does not turn with the object.
    /// </summary>
    public Vector3 Origin => Transform.Position + offset;

    public T? Detect<T>(float distance)
        where T : class
    {
        foreach (var hit in LookAhead(distance))
        {
            // Looks up through the parents, whereas Has checks only the collider's own object.
            if (hit.Collider.Object.GetInParents<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public bool Has(float distance, string objectTag)
    {
        foreach (var hit in LookAhead(distance))
        {
            if (hit.Collider.Object.Tag == objectTag)
            {
                return true;
            }
        }

        return false;
    }

    public virtual bool HasInDirection(Vector3 direction, float distance, LayerMask layerMask)
    {
        return PhysicsQuery.Raycast(Origin, direction, out _, distance, layerMask);
    }

    /// <summary>The free candidate closest to forward, the earliest of equals; forward itself when none is free.</summary>
    public Vector3 GetAvoidanceDirection(Vector3 forward, float distance, LayerMask layerMask)
    {
        var best = forward;
        // Larger than any real angle, so the first free candidate is always accepted.
        var bestAngle = float.MaxValue;
        foreach (var candidate in CandidatesFor(forward))
        {
            TryCandidate(candidate, forward, distance, layerMask, ref best, ref bestAngle);
        }

        // Kept for OnDrawDebug, which then shows the last choice at the length last searched.
        DebugDirection = best;
        debugDistance = distance;
        return best;
    }

    public void Dispose() => hits.CleanUp();

    protected static void AddTurns(List<Vector3> directions, Vector3 direction, float angle, Vector3 axis)
    {
        directions.Add(Turned(direction, angle, axis));
        directions.Add(Turned(direction, -angle, axis));
    }

    protected static Vector3 Turned(Vector3 direction, float angle, Vector3 axis) => Quat.AngleAxis(angle, axis).Rotate(direction);

    /// <summary>Adds the directions to try at one of the avoidance angles.</summary>
    protected virtual void AddCandidates(List<Vector3> directions, Vector3 forward, float angle)
    {
        AddTurns(directions, forward, angle, Vector3.UnitY);
        // Turning the reverse of forward gives directions to the rear. With a level forward and an
        // angle of 30 they lie 150 degrees off, so they win only when nothing nearer is free.
        AddTurns(directions, -forward, angle, Vector3.UnitY);
    }

    protected virtual void DrawProbe(Vector3 direction, Color color) => DebugDraw.Line(Origin, Origin + (direction * debugDistance), color);

    protected override void OnDrawDebug()
    {
        DrawProbe(DebugDirection, Color.Cyan);
        foreach (var candidate in CandidatesFor(Transform.Forward))
        {
            DrawProbe(candidate, CandidateColor);
        }
    }

    private List<Vector3> CandidatesFor(Vector3 forward)
    {
        // An override of HasInDirection must not lead back here, because GetAvoidanceDirection is
        // still looping over this list while it probes.
        candidates.Clear();
        foreach (var angle in avoidanceAngles)
        {
            AddCandidates(candidates, forward, angle);
        }

        return candidates;
    }

    private void TryCandidate(
        Vector3 candidate, Vector3 desired, float distance, LayerMask layerMask, ref Vector3 best, ref float bestAngle)
    {
        // The angle comes first because it is far cheaper than the probe.
        var angle = Vec.Angle(candidate, desired);
        // With both 30-degree turns blocked, a free rear one at 150 holds the lead until a free
        // turn of 60 beats it.
        if (angle < bestAngle && !HasInDirection(candidate, distance, layerMask))
        {
            best = candidate;
            bestAngle = angle;
        }
    }

    private ReadOnlySpan<Hit> LookAhead(float distance)
    {
        hits.CleanUp();
        // The span is a view of the shared buffer, so it is good only until the next look ahead.
        return hits.AsSpan(0, PhysicsQuery.RaycastAll(Origin, Transform.Forward, hits, distance, defaultLayerMask));
    }
}

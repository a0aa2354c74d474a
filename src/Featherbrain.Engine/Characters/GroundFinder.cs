namespace Featherbrain.Engine.Characters;

/// <summary>Decides what a motor can stand on: slopes, the rims of ledges, steps, and the bottom of a steep groove.</summary>
internal sealed class GroundFinder(CharacterMotor motor, CapsuleProbe probe)
{
    private const float ContactDistance = 0.02f;
    private const float MaxLandingRise = 0.5f;
    private const float MinRimSupport = 0.3f;
    private const float RimInset = 0.02f;
    private const float RimTolerance = 0.03f;
    private const float MinStride = 0.06f;

    public bool IsWalkable(Vector3 normal) => Vec.Angle(normal, motor.Up) <= motor.MaxSlopeAngle;

    public Footing Judge(in Hit hit)
    {
        var support = Vector3.Dot(hit.Normal, motor.Up);
        if (support is > MinRimSupport and < 0.9999f)
        {
            // The capsule's round end meets an edge at a slant, whatever the face above that edge is like.
            var inside = hit.Point - Vec.ProjectOnPlane(hit.Normal, motor.Up).Normalized() * RimInset;
            if (probe.Raycast(inside + motor.Up * RimTolerance, -motor.Up, 2f * RimTolerance, out var face) && IsWalkable(face.Normal))
            {
                return new Footing(true, face.Normal);
            }
        }

        return new Footing(IsWalkable(hit.Normal), hit.Normal);
    }

    /// <summary>Looks underfoot, and settles the feet on ground that can be stood on.</summary>
    public Grounding Find(ref Vector3 feet, in Grounding before)
    {
        // A walker keeps to the ground down slopes and steps; in the air only a touch counts.
        var reach = before.IsStable ? motor.MaxStepHeight + ContactDistance : ContactDistance;
        if (!probe.Sweep(feet, -motor.Up, reach, out var hit))
        {
            return default;
        }

        var rest = feet - motor.Up * hit.Distance;
        var footing = Judge(hit);
        var ground = footing.IsStable
            ? new Grounding(hit.Collider, hit.Point, footing.Normal, true)
            : FindBelowSteep(ref rest, hit, MathF.Max(reach - hit.Distance, ContactDistance));
        if (ground.IsStable && (before.IsStable || Vector3.Dot(motor.Velocity, ground.Normal) <= MaxLandingRise))
        {
            feet = rest;
            return ground;
        }

        return hit.Distance <= ContactDistance ? ground with { IsStable = false } : default;
    }

    /// <summary>Tries going up, forward and down onto what blocks the way.</summary>
    public bool TryStep(ref Vector3 feet, Vector3 motion, in Grounding from, out Footing footing)
    {
        footing = default;
        var level = Vec.ProjectOnPlane(motion, motor.Up);
        var lifted = probe.Advance(feet, motor.Up * motor.MaxStepHeight);
        var ahead = probe.Advance(lifted, level.Normalized() * MathF.Max(level.Length(), MinStride));
        if (Vector3.Distance(lifted, ahead) < MinStride / 2f || !probe.Sweep(ahead, -motor.Up, Vector3.Distance(feet, lifted), out var top))
        {
            return false;
        }

        footing = Judge(top);
        if (!footing.IsStable || Vector3.Dot(top.Point - from.Point, motor.Up) > motor.MaxStepHeight + RimTolerance / 2f)
        {
            return false;
        }

        feet = ahead - motor.Up * top.Distance;
        return true;
    }

    /// <summary>A steep face is no reason to fall when sliding down it ends within reach, on a floor or in a groove.</summary>
    private Grounding FindBelowSteep(ref Vector3 feet, in Hit steep, float reach)
    {
        var downhill = Vec.ProjectOnPlane(-motor.Up, steep.Normal).Normalized();
        if (probe.Sweep(feet, downhill, reach, out var stop))
        {
            feet += downhill * stop.Distance;
            var footing = Judge(stop);
            if (footing.IsStable)
            {
                return new Grounding(stop.Collider, stop.Point, footing.Normal, true);
            }

            var groove = Vector3.Cross(steep.Normal, stop.Normal).Normalized();
            var floor = Vec.ProjectOnPlane(motor.Up, groove).Normalized();
            var areOpposed = Vector3.Dot(Vec.ProjectOnPlane(steep.Normal, motor.Up), stop.Normal) < 0f;
            if (areOpposed && floor != Vector3.Zero && IsWalkable(floor))
            {
                return new Grounding(steep.Collider, feet, floor, true);
            }
        }

        return new Grounding(steep.Collider, steep.Point, steep.Normal, false);
    }
}

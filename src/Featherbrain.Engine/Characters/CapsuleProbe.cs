namespace Featherbrain.Engine.Characters;

/// <summary>Feels the world with a motor's capsule, placed by its feet, and skips whatever the motor passes through.</summary>
internal sealed class CapsuleProbe(CharacterMotor motor)
{
    /// <summary>The gap kept around the capsule, so that sweeps start clear of what it rests against.</summary>
    public const float Skin = 0.01f;

    private const float GrazingCosine = 0.1f;
    private const float IgnoredDepth = 0.002f;
    private const int MaxPushes = 6;

    private readonly Hit[] hits = new Hit[32];
    private readonly Collider[] overlaps = new Collider[32];

    /// <summary>Finds the first obstacle on the way. The hit's distance is how far the capsule may go and keep its skin.</summary>
    public bool Sweep(Vector3 feet, Vector3 direction, float distance, out Hit first)
    {
        var (bottom, top) = Ends(feet);
        var reach = distance + Skin / GrazingCosine;
        var count = PhysicsQuery.CapsuleCastAll(bottom, top, motor.Radius, direction, hits, reach, LayerMask.All, triggers: false);
        var isBlocked = false;
        first = default;
        foreach (var found in hits.AsSpan(0, count))
        {
            var hit = found;
            if (!Blocks(hit.Collider) || (hit.Distance <= 0f && !FindContactInside(bottom, top, ref hit)))
            {
                continue;
            }

            var approach = -Vector3.Dot(direction, hit.Normal);
            var free = MathF.Max(0f, hit.Distance - Skin / MathF.Max(approach, GrazingCosine));
            if (approach > 1e-4f && (isBlocked ? free < distance : free <= distance))
            {
                isBlocked = true;
                distance = free;
                first = hit with { Distance = free };
            }
        }

        return isBlocked;
    }

    /// <summary>Where the capsule comes to rest when moved without sliding.</summary>
    public Vector3 Advance(Vector3 feet, Vector3 offset)
    {
        var direction = offset.Normalized();
        return direction != Vector3.Zero && Sweep(feet, direction, offset.Length(), out var hit)
            ? feet + direction * hit.Distance
            : feet + offset;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float distance, out Hit first)
    {
        var count = PhysicsQuery.RaycastAll(origin, direction, hits, distance, LayerMask.All, triggers: false);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (Blocks(hit.Collider))
            {
                first = hit;
                return true;
            }
        }

        first = default;
        return false;
    }

    /// <summary>Pushes the capsule out of what it overlaps, the deepest overlap first.</summary>
    public Vector3 Untangle(Vector3 feet)
    {
        for (var i = 0; i < MaxPushes && FindDeepestOverlap(feet, out var push, out var isFromBody); i++)
        {
            // A door or a passer-by may shove the capsule up to a wall, but never through it.
            feet = isFromBody ? Advance(feet, push) : feet + push;
        }

        return feet;
    }

    private bool FindDeepestOverlap(Vector3 feet, out Vector3 push, out bool isFromBody)
    {
        var (bottom, top) = Ends(feet);
        var radius = motor.Radius + Skin;
        var deepest = IgnoredDepth;
        (push, isFromBody) = (Vector3.Zero, false);
        var count = PhysicsQuery.OverlapCapsule(bottom, top, radius, overlaps, triggers: false);
        foreach (var other in overlaps.AsSpan(0, count))
        {
            if (Blocks(other) && PhysicsQuery.CapsulePenetration(bottom, top, radius, other, out var way, out var depth) && depth > deepest)
            {
                deepest = depth;
                (push, isFromBody) = (way * depth, other.Body is not null);
            }
        }

        return push != Vector3.Zero;
    }

    /// <summary>A sweep that starts inside something has no normal; the way out serves as one.</summary>
    private bool FindContactInside(Vector3 bottom, Vector3 top, ref Hit hit)
    {
        if (!PhysicsQuery.CapsulePenetration(bottom, top, motor.Radius + Skin, hit.Collider, out var way, out _))
        {
            return false;
        }

        var end = Vector3.Dot(way, motor.Up) >= 0f ? bottom : top;
        hit = hit with { Normal = way, Point = end - way * motor.Radius };
        return true;
    }

    private bool Blocks(Collider other)
    {
        var isShovedAside = other.Body is { IsKinematic: false } loose && loose.Mass <= motor.MaxShovedMass;
        return !isShovedAside
            && other.Object != motor.Object
            && (other.Body is null || other.Body != motor.Capsule.Body)
            && motor.Capsule.CanCollideWith(other)
            && motor.Driver?.CollidesWith(other) != false;
    }

    private (Vector3 Bottom, Vector3 Top) Ends(Vector3 feet) =>
        (feet + motor.Up * motor.Radius, feet + motor.Up * (motor.Height - motor.Radius));
}

using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Featherbrain.Engine.Physics;

/// <summary>How far a shape is from an obstacle, negative in an overlap. The normal leaves the obstacle at the point.</summary>
internal readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal)
{
    private const int Halvings = 22;
    private const float CoresTouch = 1e-5f;

    /// <summary>False when the cores meet: then only the overlap is known, not its depth or direction.</summary>
    public bool HasNormal => Normal != Vector3.Zero;

    public static Gap Between(in Convex shape, in Convex obstacle)
    {
        Vector3 onObstacle, apart;
        if (shape.IsRound && (shape.Core.Y == 0f || obstacle.Core != Vector3.Zero))
        {
            apart = FromCoreToSegment(obstacle, shape, out onObstacle);
        }
        else if (obstacle.IsRound)
        {
            apart = -FromCoreToSegment(shape, obstacle, out var onShape);
            onObstacle = onShape - apart;
        }
        else
        {
            apart = BetweenCores(shape, obstacle, out onObstacle);
        }

        float length = apart.Length();
        var normal = length > CoresTouch ? apart / length : Vector3.Zero;
        float distance = length > CoresTouch ? length : 0f;
        return new Gap(distance - shape.Skin - obstacle.Skin, onObstacle + normal * obstacle.Skin, normal);
    }

    public static bool Overlap(in Convex a, in Convex b) => Between(a, b).Distance <= 0f;

    /// <summary>The shortest move that takes a shape out of an obstacle; false when they don't overlap.</summary>
    public static bool Penetration(in Convex shape, in Convex obstacle, out Vector3 direction, out float depth)
    {
        var gap = Between(shape, obstacle);
        (direction, depth) = (gap.Normal, -gap.Distance);
        if (!gap.HasNormal)
        {
            var centred = shape.Moved(-shape.Position);
            var other = obstacle.Moved(-shape.Position);
            bool found = NarrowPhase.Collision(centred, other, JQuaternion.Identity, JVector.Zero, out _, out _, out var inward, out depth);
            (direction, depth) = found ? (-(Vector3)inward, depth) : (Vector3.UnitY, shape.InnerRadius);
        }

        if (depth <= 0f)
        {
            (direction, depth) = (Vector3.Zero, 0f);
        }

        return depth > 0f;
    }

    // The distance to a convex core has one minimum along a segment, so halving finds it. Unlike an iterative search over
    // corners this gives exact face normals on a floor of any size, which the character motor depends on.
    private static Vector3 FromCoreToSegment(in Convex solid, in Convex round, out Vector3 onSolid)
    {
        var point = solid.ToLocalDirection(round.Position - solid.Position);
        if (round.Core.Y > 0f)
        {
            var stride = solid.ToLocalDirection(Vector3.Transform(round.Core, round.Rotation));
            for (int i = 0; i < Halvings; i++)
            {
                float slope = Vector3.Dot(point - solid.ClampToCore(point), stride);
                if (slope == 0f)
                {
                    break;
                }

                stride /= 2f;
                point += slope > 0f ? -stride : stride;
            }
        }

        var nearest = solid.ClampToCore(point);
        onSolid = solid.Position + Vector3.Transform(nearest, solid.Rotation);
        return Vector3.Transform(point - nearest, solid.Rotation);
    }

    private static Vector3 BetweenCores(in Convex shape, in Convex obstacle, out Vector3 onObstacle)
    {
        var centred = shape.Moved(-shape.Position);
        var other = obstacle.Moved(-shape.Position);
        bool apart = NarrowPhase.Distance(
            centred, other, JQuaternion.Identity, JVector.Zero, out _, out var point, out var inward, out float distance);
        onObstacle = apart ? shape.Position + (Vector3)point : shape.Position;
        return apart ? (Vector3)inward * -distance : Vector3.Zero;
    }
}

namespace Featherbrain.Engine.Physics;

/// <summary>
/// Takes a body that a step carried into or through something back to where it first touched. It keeps its velocity,
/// so the next step solves the impact like any other, with its bounce, impulse and callbacks.
/// </summary>
internal static class TunnelGuard
{
    private const float AlwaysContinuousSpeed = 15f;

    /// <summary>How far it is left inside the obstacle, for the solver to find.</summary>
    private const float Bite = 0.003f;

    public static void Check(SolverBody body, ColliderIndex colliders)
    {
        var move = body.Track.Current.ToWorld(body.CentreOfMass) - body.StepStart;

        // A jointed body is held back only to keep its middle out of the scenery, since that strains the joint.
        bool isWhole = body.Body.Joints.Count == 0 && (body.Body.IsContinuous || move.Length() > AlwaysContinuousSpeed * Time.FixedDelta);
        var retreat = Vector3.Zero;
        foreach (var part in body.Shapes)
        {
            var shape = part.Local.OutOf(body.Track.Current);
            if (move.Length() < shape.InnerRadius / 2f)
            {
                continue;
            }

            foreach (var other in colliders.Along(shape.Position, shape.Reach(), -move, wantSolids: true, wantTriggers: false))
            {
                bool isFree = other.Body is { IsKinematic: false };
                if ((isWhole || !isFree) && part.Proxy.Collider.CanCollideWith(other.Collider))
                {
                    var relative = isFree ? move - other.Body!.Velocity * Time.FixedDelta : move;
                    var back = Retreat(shape, relative, other.Shape, isWhole);
                    retreat = back.LengthSquared() > retreat.LengthSquared() ? back : retreat;
                }
            }
        }

        if (retreat != Vector3.Zero)
        {
            body.Solved = body.Track.Current with { Position = body.Track.Current.Position + retreat };
            body.Track.Correct(body.Solved);
        }
    }

    private static Vector3 Retreat(in Convex shape, Vector3 move, in Convex obstacle, bool isWhole)
    {
        var (direction, length) = (move.Normalized(), move.Length());
        var start = shape.Moved(-move);
        if (isWhole && Meets(start, direction, length, obstacle, out var touch))
        {
            bool onlyGrazes = (length - touch.Distance) * -Vector3.Dot(direction, touch.Normal) < shape.InnerRadius / 2f;
            return onlyGrazes ? Vector3.Zero : direction * (touch.Distance - length) - touch.Normal * Bite;
        }

        return Meets(Convex.Sphere(start.Position, 0f), direction, length, obstacle, out touch)
            ? direction * (touch.Distance - length) + touch.Normal * (shape.InnerRadius / 2f)
            : Vector3.Zero;
    }

    private static bool Meets(in Convex shape, Vector3 direction, float length, in Convex obstacle, out Gap touch) =>
        ShapeCast.Against(shape, direction, length, obstacle, out touch) && touch.Distance > 0f;
}

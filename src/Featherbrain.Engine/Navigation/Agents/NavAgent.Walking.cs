/*
 * Moves the agent one frame at a time along its corners. The agent's true location is its place on
 * the mesh, and the object is drawn at that place plus BaseOffset and lag. Advance first settles
 * outside moves, links and stale paths, then refills neighbours, which both ChooseVelocity and
 * Walk read. PassCorners must follow Walk, because it judges corners from the new place, and
 * PlaceObject then copies the result to the transform.
 */
namespace Featherbrain.Engine.Navigation;

public sealed partial class NavAgent
{
    private const float ArrivalSlack = 0.02f;
    private const float CornerReach = 0.05f;
    private const float LinkReach = 0.3f;
    private const float NoticeDistance = 4f;
    private const float ReplanInterval = 1f;
    private const float GlideSpeed = 3f;
    private const float JostleSpeed = 2.5f;

    private readonly List<Disc> neighbours = [];

    // How far the object still is from the agent's place on the mesh. It shrinks, so that nobody pops out of a flower bed.
    private Vector3 lag;
    /// <summary>
    /// Where the object was last put or accepted; a difference from the transform means that
    /// something else has moved it.
    /// </summary>
    private Vector3 placedAt;

    internal void Advance()
    {
        // The squared limit stands for 0.01 of distance. A larger outside move makes the agent
        // rejoin the mesh there and plan anew.
        if (UpdatesPosition && !IsOnLink && Vector3.DistanceSquared(Transform.Position, placedAt) > 1e-4f)
        {
            JoinMesh();
            Replan();
        }

        // ChooseVelocity divides by Time.Delta, and the later steps need a place.
        if (place is null || Time.Delta == 0f)
        {
            return;
        }

        if (IsOnLink)
        {
            Velocity = Vector3.Zero;
            return;
        }

        if (HasPath && Time.Now - plannedAt > ReplanInterval)
        {
            Replan();
        }

        NoticeNeighbours();
        Walk(HasPath && !IsStopped ? ChooseVelocity() : Vector2.Zero);
        PassCorners();
        lag = Vec.MoveTowards(lag, Vector3.Zero, MathF.Max(GlideSpeed, Speed) * Time.Delta);
        PlaceObject();
        if (UpdatesRotation && Velocity.LengthSquared() > 0.01f)
        {
            Transform.Rotation = Quat.RotateTowards(Transform.Rotation, Quat.LookAlong(Velocity.Flat()), TurnSpeed * Time.Delta);
        }
    }

    private void JoinMesh()
    {
        place = null;
        if (navigation.Mesh.Nearest(Transform.Position - Vec.Up * BaseOffset, Reach) is { } nearest)
        {
            StandAt(nearest);
        }

        placedAt = Transform.Position;
    }

    /// <summary>
    /// Choosing lag this way leaves the object exactly where it is for now; Advance then shrinks
    /// the offset, so it glides to the new place.
    /// </summary>
    private void StandAt(NavPoint point)
    {
        place = point;
        placedAt = Transform.Position;
        lag = placedAt - Vec.Up * BaseOffset - point.Position;
    }

    private void PlaceObject()
    {
        if (UpdatesPosition && place is { } here)
        {
            Transform.Position = here.Position + Vec.Up * BaseOffset + lag;
            placedAt = Transform.Position;
        }
    }

    private void NoticeNeighbours()
    {
        neighbours.Clear();
        foreach (var other in navigation.Agents)
        {
            if (other != this && !other.IsOnLink && other.place is { } there)
            {
                Notice(new Disc(there.Position, other.Radius, other.Velocity.OnPlan()));
            }
        }

        foreach (var obstacle in navigation.Obstacles)
        {
            if (obstacle.Object != Object)
            {
                Notice(obstacle.Disc);
            }
        }
    }

    /// <summary>
    /// NoticeDistance stands in for a radius here: someone of radius 0.3 is noticed with centres
    /// less than 4.3 apart.
    /// </summary>
    private void Notice(Disc other)
    {
        // Nobody makes way for someone much smaller: that is the small one's business.
        if (other.Radius > Radius / 2f && other.Overlaps(place!.Value.Position, NoticeDistance))
        {
            neighbours.Add(other);
        }
    }

    /// <summary>
    /// Call only with a path and a place, as it reads corners[0].
    /// </summary>
    private Vector2 ChooseVelocity()
    {
        var here = place!.Value;
        var distanceLeft = MathF.Max(RemainingDistance - StoppingDistance, ArrivalSlack);
        var toCorner = corners[0].Point.At - here.At;
        // The root slows it in time to stop: with acceleration 8 and 0.5 left, the speed is at
        // most 2. The last term keeps one frame from overshooting.
        var speed = MathF.Min(MathF.Min(Speed, MathF.Sqrt(Acceleration * distanceLeft)), distanceLeft / Time.Delta);
        var wanted = toCorner.Normalized() * speed;
        return wanted == Vector2.Zero ? wanted : Avoidance.Steer(here, Radius, Velocity.OnPlan(), wanted, distanceLeft, neighbours);
    }

    private void Walk(Vector2 wanted)
    {
        var here = place!.Value;
        Velocity = Vec.MoveTowards(Velocity.Flat(), wanted.InSpace(), Acceleration * Time.Delta);
        var push = Vector2.Zero;
        foreach (var other in neighbours)
        {
            push += other.PushOut(here.Position, Radius);
        }

        // Overlaps are pushed apart over several frames, because the summed push is capped by
        // speed. Slide receives it together with the walking step.
        place = NavMesh.Slide(here, Velocity.OnPlan() * Time.Delta + push.ClampLength(MathF.Max(JostleSpeed, Speed) * Time.Delta));
    }

    private void PassCorners()
    {
        var here = place!.Value;
        while (corners.Count > 1 && !IsOnLink)
        {
            var next = corners[1];
            var distance = Vector2.Distance(here.At, corners[0].Point.At);
            // A plain corner may be cut as soon as the next one is in sight. A link's start must
            // really be reached, since seeing the far end is no way across.
            var isPassed = next.Link is null ? distance < CornerReach || NavMesh.CanSee(here, next.Point.At) : distance < LinkReach;
            if (!isPassed)
            {
                break;
            }

            // Once the start is removed, corners[0] is the link's far end, which CompleteLink
            // relies on.
            CurrentLink = next.Link is null ? null : new LinkCrossing(next.Link, corners[0].Point.Position, next.Point.Position);
            corners.RemoveAt(0);
        }

        if (IsOnLink && CrossesLinksItself)
        {
            CompleteLink();
        }
        else if (HasPath && !IsOnLink && RemainingDistance <= StoppingDistance + ArrivalSlack)
        {
            Arrive();
        }
    }

    /// <summary>
    /// The order is kept, so SetDestination can recognise a repeat and not plan again.
    /// </summary>
    private void Arrive()
    {
        corners.Clear();
        Velocity = Vector3.Zero;
    }
}

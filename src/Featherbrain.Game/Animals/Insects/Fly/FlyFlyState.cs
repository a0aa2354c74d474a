/*
 * Moves the fly in two phases that share the orbit fields. StartMove draws a circle and its entry
 * point, UpdateApproach flies straight there, and UpdateOrbit goes round until a full turn is
 * counted, when Decide chooses what follows. Both phases probe ahead for obstacles before moving,
 * and a hit changes the state at once. StartMove must run before either phase, since it sets the
 * centre, radius, angle and direction they read.
 */
namespace Featherbrain.Game.Animals;

/// <summary>Flies to a level circle around a random point and once around it; then circles anew, hovers, or goes to rest.</summary>
public sealed class FlyFlyState : Component, INPCState
{
    private const float FullCircle = 6.2831855f;
    private const float NoLength = 0.00001f;

    public required Fly fly;
    public Animator? animator;
    public string animationName = "";
    /// <summary>
    /// Units a second along the path, in both phases.
    /// </summary>
    public float speed = 2;
    public float stopChance;

    /// <summary>The draw below this and at or above <see cref="stopChance"/> sends it to rest.</summary>
    public float goToIdleChance;

    /// <summary>A turning factor per second, not degrees.</summary>
    public float rotationSpeed;
    public float minOrbitRadius = 1;
    public float maxOrbitRadius = 4;
    public float minYOffset = -0.5f;
    public float maxYOffset = 0.5f;
    public float obstacleCheckDistance = 0.8f;
    public float obstacleCheckRadius = 0.2f;
    public LayerMask obstacleLayer;
    public bool showGizmos = true;
    public bool isMoving;
    public Vector3 destination;
    public Phase phase;
    public Vector3 orbitCenter;
    public Vector3 orbitEntryPoint;
    public float orbitRadius;

    /// <summary>Radians in the level plane, from +X toward +Z.</summary>
    public float orbitAngle;
    public float orbitDir;
    public float orbitY;
    public float orbitTraversed;
    public bool gizmoObstacleHit;
    public Vector3 gizmoTangent;

    public void OnEnter()
    {
        animator?.Play(animationName);
        StartMove();
    }

    void INPCState.OnUpdate()
    {
        if (!isMoving)
        {
            return;
        }

        if (phase == Phase.Orbit)
        {
            UpdateOrbit();
        }
        else
        {
            UpdateApproach();
        }
    }

    public void OnExit() => isMoving = false;

    public void StartMove()
    {
        destination = fly.GetFlyDestination();
        orbitY = destination.Y + Rng.Range(minYOffset, maxYOffset);
        orbitCenter = destination.WithY(orbitY);
        orbitRadius = Rng.Range(minOrbitRadius, maxOrbitRadius);
        var position = fly.Transform.Position;
        // The angle at which the fly already stands from the centre, so the entry is the circle's
        // nearest point in the level plane. With the centre at X 0, Z 0, radius 2 and the fly at X
        // 5, Z 0, the angle is 0 and the entry lies at X 2, Z 0.
        orbitAngle = MathF.Atan2(position.Z - orbitCenter.Z, position.X - orbitCenter.X);
        orbitEntryPoint = OnCircle(orbitAngle);
        orbitTraversed = 0;
        phase = Phase.Approach;
        orbitDir = Rng.Value < 0.5f ? 1 : -1;
        isMoving = true;
    }

    public void UpdateApproach()
    {
        var body = fly.Transform;
        var to = orbitEntryPoint - body.Position;
        var distance = to.Length();
        var direction = distance <= NoLength ? Vector3.Zero : to / distance;
        if (IsBlocked(direction))
        {
            fly.ChangeState<FlyStopOnAirState>();
            return;
        }

        var step = speed * Time.Delta;
        // Snapping onto the entry when it is within one step prevents overshooting, and the orbit
        // then starts exactly at orbitAngle.
        if (distance <= step)
        {
            body.Position = orbitEntryPoint;
            phase = Phase.Orbit;
            return;
        }

        body.Position += direction * step;
        // Flattened, so a climb or descent does not pitch the body.
        TurnToward(direction.Flat());
    }

    public void UpdateOrbit()
    {
        var body = fly.Transform;
        // Arc length over radius gives radians: speed 2, a 0.02 second frame and radius 4 make
        // 0.01. The radius must therefore not be zero.
        var delta = speed * Time.Delta / orbitRadius * orbitDir;
        orbitAngle += delta;
        // Counted without sign, so a lap adds up the same in either direction.
        orbitTraversed += MathF.Abs(delta);
        var next = OnCircle(orbitAngle);
        var move = next - body.Position;
        var tangent = move.Length() <= NoLength ? Vector3.Zero : Vector3.Normalize(move);
        if (IsBlocked(tangent))
        {
            // A blocked orbit sends it to rest, whereas a blocked approach makes it hover.
            fly.ChangeState<FlyFlyToIdlePositionState>();
            return;
        }

        body.Position = next;
        TurnToward(move);
        if (orbitTraversed >= FullCircle)
        {
            Decide();
        }
    }

    /// <summary>One draw for both chances, so resting is as likely as the gap between them.</summary>
    public void Decide()
    {
        // With stopChance 0.3 and goToIdleChance 0.5, a draw of 0.2 hovers, 0.4 goes to rest and
        // 0.8 circles anew. If goToIdleChance is not above stopChance, no draw leads to rest.
        var draw = Rng.Value;
        if (draw < stopChance)
        {
            fly.ChangeState<FlyStopOnAirState>();
        }
        else if (draw < goToIdleChance)
        {
            fly.ChangeState<FlyFlyToIdlePositionState>();
        }
        else
        {
            StartMove();
        }
    }

    protected override void OnDrawDebug()
    {
        if (!showGizmos || !isMoving)
        {
            return;
        }

        DebugDraw.Circle(orbitCenter, Vec.Up, orbitRadius, Color.Yellow);
        DebugDraw.Sphere(orbitEntryPoint, 0.08f, Color.Green);
        var position = fly.Transform.Position;
        DebugDraw.Line(position, position + (gizmoTangent * obstacleCheckDistance), gizmoObstacleHit ? Color.Red : Color.Cyan);
    }

    private Vector3 OnCircle(float angle) =>
        new(orbitCenter.X + (MathF.Cos(angle) * orbitRadius), orbitY, orbitCenter.Z + (MathF.Sin(angle) * orbitRadius));

    private bool IsBlocked(Vector3 direction)
    {
        // Kept for OnDrawDebug, which shows the last probe. A zero direction counts as clear and
        // casts nothing.
        gizmoTangent = direction;
        gizmoObstacleHit = direction != Vector3.Zero && PhysicsQuery.SphereCast(
            fly.Transform.Position, obstacleCheckRadius, direction, out _, obstacleCheckDistance, obstacleLayer, triggers: false);
        return gizmoObstacleHit;
    }

    private void TurnToward(Vector3 direction)
    {
        // A zero vector has no heading to normalize; a purely vertical approach gives one once
        // flattened.
        if (direction.LengthSquared() <= NoLength * NoLength)
        {
            return;
        }

        var body = fly.Transform;
        body.Rotation = Quat.Slerp(body.Rotation, Quat.LookAlong(Vector3.Normalize(direction)), rotationSpeed * Time.Delta);
    }
}

namespace Featherbrain.Game.Animals;

/// <summary>
/// Chooses a way among fixed directions: each earns interest for leading toward the goal and loses it for leading toward an
/// obstacle nearby. On the ground it weighs eight directions and keeps to the level; in the air, twenty-six. Its buffers are
/// made once, so steering costs no garbage.
/// </summary>
public sealed class ContextSteering
{
    public const int MaxObstacleHits = 16;

    private const float Touching = 0.001f;
    private const float NoSum = 0.001f;
    private const float NoLength = 0.00001f;

    public float obstacleDetectionRadius = 1.2f;

    /// <summary>An obstacle this near gets full danger.</summary>
    public float agentSize = 0.3f;

    /// <summary>In the insect's own space.</summary>
    public Vector3 detectionOffset;
    public LayerMask obstacleLayer;
    public bool showGizmos = true;

    private readonly Collider[] obstacleBuffer = new Collider[MaxObstacleHits];
    private readonly float[] interest;
    private readonly float[] danger;

    private ContextSteering(Vector3[] directions, bool planar)
    {
        Directions = directions;
        IsPlanar = planar;
        interest = new float[directions.Length];
        danger = new float[directions.Length];
    }

    /// <summary>The eight ways along the ground, clockwise from +Z.</summary>
    public static Vector3[] EightDirections { get; } =
    [
        new(0, 0, 1), new(0.70710677f, 0, 0.70710677f), new(1, 0, 0), new(0.70710677f, 0, -0.70710677f),
        new(0, 0, -1), new(-0.70710677f, 0, -0.70710677f), new(-1, 0, 0), new(-0.70710677f, 0, 0.70710677f),
    ];

    /// <summary>Toward every neighbour of a cell in a 3 × 3 × 3 block, z changing fastest.</summary>
    public static Vector3[] Directions26 { get; } = BuildDirections();

    public Vector3[] Directions { get; }

    public bool IsPlanar { get; }

    /// <summary>The last weights and result, for the debug drawing.</summary>
    public ReadOnlySpan<float> GizmoInterest => interest;

    public ReadOnlySpan<float> GizmoDanger => danger;

    public Vector3 GizmoResult { get; private set; }

    public static ContextSteering Planar() => new(EightDirections, planar: true);

    public static ContextSteering Spatial() => new(Directions26, planar: false);

    /// <summary>A unit direction, or zero when every way is blocked. Colliders in <paramref name="ignore"/> are no obstacle.</summary>
    public Vector3 GetContextSteeringDirection(Transform insect, Vector3 desired, List<Collider>? ignore = null)
    {
        Array.Clear(interest);
        Array.Clear(danger);
        for (var i = 0; i < Directions.Length; i++)
        {
            interest[i] = MathF.Max(0, Vector3.Dot(desired, Directions[i]));
        }

        var position = insect.Position;
        var centre = position + insect.Rotation.Rotate(detectionOffset);
        var found = PhysicsQuery.OverlapSphere(centre, obstacleDetectionRadius, obstacleBuffer, obstacleLayer, triggers: false);
        for (var c = 0; c < found; c++)
        {
            if (ignore?.Contains(obstacleBuffer[c]) != true)
            {
                AddDanger(GetClosestPoint(obstacleBuffer[c], position) - position);
            }
        }

        var sum = Vector3.Zero;
        for (var i = 0; i < Directions.Length; i++)
        {
            interest[i] = Scalar.Clamp01(interest[i] - danger[i]);
            sum += Directions[i] * interest[i];
        }

        Array.Clear(obstacleBuffer);
        GizmoResult = sum.Normalized();
        return Result(sum);
    }

    /// <summary>The collider's point nearest to the insect; every collider of ours is convex, so it is exact.</summary>
    public static Vector3 GetClosestPoint(Collider collider, Vector3 point) => collider.ClosestPoint(point);

    /// <summary>The query sphere, and a ray for each direction's interest and danger.</summary>
    public void Draw(Transform insect, Vector3 destination, bool isMoving)
    {
        if (!showGizmos)
        {
            return;
        }

        var position = insect.Position;
        DebugDraw.Sphere(position + insect.Rotation.Rotate(detectionOffset), obstacleDetectionRadius, Color.Yellow);
        DebugDraw.Sphere(position, agentSize, Color.Red);
        if (!isMoving)
        {
            return;
        }

        for (var i = 0; i < Directions.Length; i++)
        {
            DebugDraw.Line(position, position + (Directions[i] * danger[i] * 1.5f), Color.Red);
            DebugDraw.Line(position, position + (Directions[i] * interest[i] * 1.5f), Color.Green);
        }

        DebugDraw.Line(position, position + (GizmoResult * 2), Color.Blue);
        DebugDraw.Sphere(destination, 0.08f, Color.Blue);
    }

    private static Vector3[] BuildDirections()
    {
        var directions = new List<Vector3>(26);
        for (var x = -1; x <= 1; x++)
        {
            for (var y = -1; y <= 1; y++)
            {
                for (var z = -1; z <= 1; z++)
                {
                    if (x != 0 || y != 0 || z != 0)
                    {
                        directions.Add(Vector3.Normalize(new Vector3(x, y, z)));
                    }
                }
            }
        }

        return [.. directions];
    }

    private void AddDanger(Vector3 toObstacle)
    {
        if (IsPlanar)
        {
            toObstacle.Y = 0;
        }

        var distance = toObstacle.Length();
        if (distance < Touching)
        {
            return;
        }

        var weight = distance <= agentSize ? 1 : (obstacleDetectionRadius - distance) / obstacleDetectionRadius;
        var away = toObstacle / distance;
        for (var i = 0; i < Directions.Length; i++)
        {
            danger[i] = MathF.Max(danger[i], weight * Vector3.Dot(away, Directions[i]));
        }
    }

    private Vector3 Result(Vector3 sum)
    {
        if (sum.LengthSquared() < NoSum)
        {
            return Vector3.Zero;
        }

        if (IsPlanar)
        {
            sum.Y = 0;
        }

        var length = sum.Length();
        return length <= NoLength ? Vector3.Zero : sum / length;
    }
}

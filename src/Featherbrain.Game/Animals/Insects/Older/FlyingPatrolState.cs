/*
 * Holds one waypoint at a time and each frame has the controller fly straight toward it, raised by
 * the current height offset. Coming near releases it and occupies the next in order. New heights
 * are asked for on a timer, with each new waypoint and when a ray ahead meets or loses something;
 * the controller eases toward them in its own update.
 */
namespace Featherbrain.Game.Animals;

/// <summary>Back and forth along the waypoints, never taking an end twice running, rising over what lies ahead.</summary>
public sealed class FlyingPatrolState(FlyingInsectController npc) : INPCState
{
    public const float ObstacleCheckDistance = 3.0f;
    public const float AvoidanceHeightBoost = 2.0f;

    private Waypoint? currentTarget;
    private int currentWaypointIndex;
    private float nextChangeTime;
    private bool forward = true;
    private bool avoidingObstacle;

    public Waypoint? CurrentTarget => currentTarget;

    public void OnEnter()
    {
        // SetNextWaypoint steps the index before reading it, so with two or more waypoints the
        // first target is number 1.
        currentWaypointIndex = 0;
        forward = true;
        SetNextWaypoint();
    }

    void INPCState.OnUpdate()
    {
        // Without waypoints there is no target; asking again each frame lets the patrol begin once
        // some are set.
        if (currentTarget is null)
        {
            SetNextWaypoint();
            return;
        }

        CheckAndAvoidObstacles();
        npc.MoveTo(currentTarget.Center + (Vec.Up * npc.CurrentHeightOffset));
        if (Vector3.Distance(npc.Transform.Position, currentTarget.Center) < npc.WaypointReachDistance)
        {
            SetNextWaypoint();
        }

        if (Time.Now >= nextChangeTime)
        {
            npc.ChangeHeight();
            nextChangeTime = Time.Now + npc.ChangeTargetInterval;
        }
    }

    /// <summary>Lets its waypoint go, so that a patrol begun after a drop does not find it taken.</summary>
    public void OnExit() => currentTarget?.Release(npc);

    private void SetNextWaypoint()
    {
        // Must come before the field is overwritten, or the old waypoint would stay held.
        currentTarget?.Release(npc);
        var points = npc.GetAllWaypoints();
        if (points is not { Length: > 0 })
        {
            currentTarget = null;
            return;
        }

        currentWaypointIndex = NextIndex(points.Length);
        currentTarget = points[currentWaypointIndex];
        currentTarget.Occupy(npc);
        nextChangeTime = Time.Now + npc.ChangeTargetInterval;
        npc.ChangeHeight();
    }

    /// <summary>1, 2, …, last, last − 1, …, 0, 1, …; a single waypoint is the whole patrol.</summary>
    private int NextIndex(int count)
    {
        if (count == 1)
        {
            return 0;
        }

        if (forward)
        {
            // With three waypoints, stepping on from 2 gives 3, so the direction flips and 1 is
            // returned.
            if (++currentWaypointIndex >= count)
            {
                forward = false;
                return count - 2;
            }

            return currentWaypointIndex;
        }

        if (--currentWaypointIndex < 0)
        {
            forward = true;
            return 1;
        }

        return currentWaypointIndex;
    }

    private void CheckAndAvoidObstacles()
    {
        var direction = (currentTarget!.Center - npc.Transform.Position).Normalized();
        if (direction == Vector3.Zero)
        {
            return;
        }

        var hit = PhysicsQuery.Raycast(npc.Transform.Position, direction, out _, ObstacleCheckDistance, LayerMask.All, triggers: false);
        // Acts only when the ray's result changes, so the boost is not added anew each frame. The
        // controller clamps it: at offset 4 with a maximum of 5, 4 + 2 becomes 5.
        if (hit && !avoidingObstacle)
        {
            avoidingObstacle = true;
            npc.ForceHeightChange(npc.CurrentHeightOffset + AvoidanceHeightBoost);
        }
        else if (!hit && avoidingObstacle)
        {
            avoidingObstacle = false;
            npc.ChangeHeight();
        }
    }
}

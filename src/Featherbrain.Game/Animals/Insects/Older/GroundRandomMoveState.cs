/*
 * Alternates between walking and waiting, told apart by a flag and a time before which nothing
 * happens. A walk goes to a random point on the navigation mesh through the controller's path
 * follower, whose velocity drives the animator; arrival starts the next wait.
 */
namespace Featherbrain.Game.Animals;

/// <summary>Walks a random few metres over the navigation mesh, waits, and walks again.</summary>
public sealed class GroundRandomMoveState(GroundInsectController npc) : INPCState
{
    private const float SampleReach = 2f;
    private static readonly AnimatorName Speed = "Speed";

    /// <summary>
    /// The ranges are copied when the state is made; later changes on the controller reach only a
    /// state made afterwards.
    /// </summary>
    private readonly float minWaitTime = npc.minWaitTime;
    private readonly float maxWaitTime = npc.maxWaitTime;
    private readonly float minMoveDistance = npc.minMoveDistance;
    private readonly float maxMoveDistance = npc.maxMoveDistance;
    private float nextMoveTime;
    private bool isMoving;

    public void OnEnter()
    {
        // Already due, so the first update sets off without a wait.
        nextMoveTime = Time.Now;
        isMoving = false;
        npc.animator?.SetFloat(Speed, 0);
    }

    void INPCState.OnUpdate()
    {
        if (Time.Now < nextMoveTime)
        {
            return;
        }

        if (!isMoving)
        {
            MoveToRandomPoint();
            return;
        }

        if (!HasReachedDestination())
        {
            if (npc.follower is { } walking)
            {
                npc.animator?.SetFloat(Speed, walking.Velocity.Length());
            }

            return;
        }

        isMoving = false;
        nextMoveTime = Time.Now + Rng.Range(minWaitTime, maxWaitTime);
        npc.follower?.EnableRotation = false;
        npc.animator?.SetFloat(Speed, 0);
    }

    public void OnExit()
    {
        // Sends a running follower to where it stands, so it does not walk on to the old point. On
        // a pick-up the controller has disabled it already, and this is skipped.
        if (npc.follower is { Enabled: true } follower)
        {
            follower.Destination = npc.Transform.Position;
            follower.SearchPath();
        }
    }

    /// <summary>Within reach of the mesh near a random point so many metres off, or else where it stands.</summary>
    public Vector3 PickRandomPoint()
    {
        var length = Rng.Range(minMoveDistance, maxMoveDistance);
        var spread = Rng.InsideSphere();
        var position = npc.Transform.Position;
        // Height is kept and the spread scales the length: length 6 with a spread X of 0.5 gives 3
        // metres along X.
        var candidate = new Vector3(position.X + (spread.X * length), position.Y, position.Z + (spread.Z * length));
        return NavWorld.TrySample(candidate, SampleReach, out var found) ? found : position;
    }

    private void MoveToRandomPoint()
    {
        var point = PickRandomPoint();
        if (npc.follower is not { Enabled: true } follower)
        {
            // Still not moving and no wait set, so the next update tries again.
            return;
        }

        follower.EnableRotation = true;
        follower.Destination = point;
        follower.SearchPath();
        isMoving = true;
    }

    /// <summary>
    /// A missing or disabled follower counts as arrived, so a walk cut off that way ends in a wait
    /// instead of hanging.
    /// </summary>
    private bool HasReachedDestination() =>
        npc.follower is not { Enabled: true } follower || (follower.ReachedEndOfPath && follower.RemainingDistance < follower.EndReachedDistance);
}

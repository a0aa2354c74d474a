/*
 * Occupies one waypoint at a time and leaves the flying to the path follower, handing it a
 * destination raised by the controller's height offset. A new waypoint is picked on arrival, when
 * the interval runs out, or while there is none.
 */
namespace Featherbrain.Game.Animals;

/// <summary>From waypoint to random waypoint by the path follower. Nothing enters it.</summary>
public sealed class FlyingRandomMoveState(FlyingInsectController npc) : INPCState
{
    private Waypoint? currentTarget;
    private float nextChangeTime;

    public void OnEnter() => PickTarget();

    void INPCState.OnUpdate()
    {
        if (currentTarget is null
            || Vector3.Distance(npc.Transform.Position, currentTarget.Center) < npc.WaypointReachDistance
            || Time.Now >= nextChangeTime)
        {
            PickTarget();
            return;
        }

        if (npc.follower is { } follower)
        {
            // The offset drifts between picks, so the destination is renewed each frame.
            follower.Destination = currentTarget.Center + (Vec.Up * npc.CurrentHeightOffset);
        }
    }

    public void OnExit() => currentTarget?.Release(npc);

    private void PickTarget()
    {
        // Let go before choosing, so the waypoint just held can be picked again.
        currentTarget?.Release(npc);
        currentTarget = npc.GetRandomWaypoint();
        currentTarget?.Occupy(npc);
        npc.ChangeHeight();
        nextChangeTime = Time.Now + npc.ChangeTargetInterval;
        if (currentTarget is not null && npc.follower is { } follower)
        {
            follower.Destination = currentTarget.Center + (Vec.Up * npc.CurrentHeightOffset);
            follower.SearchPath();
        }
    }
}

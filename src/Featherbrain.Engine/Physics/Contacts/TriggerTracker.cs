/*
 * Carries the overlapping pairs over from step to step and turns changes into news. Compare drops
 * known pairs that have ended, then searches around the colliders awaiting a check for new ones;
 * it tells nobody, but fills three lists. Report reads those lists, exits before enters before
 * stays, and empties them, so it belongs after Compare.
 */
namespace Featherbrain.Engine.Physics;

/// <summary>Keeps the overlaps that involve a trigger. Only those of colliders that changed are worked out again.</summary>
internal sealed class TriggerTracker(ColliderIndex colliders)
{
    private readonly HashSet<ColliderPair> known = [];
    private readonly List<(ColliderPair Pair, bool WantsStay)> overlaps = [];
    private readonly List<ColliderPair> entered = [];
    private readonly List<ColliderPair> stayed = [];
    private readonly List<ColliderPair> left = [];

    public void Compare()
    {
        // Must run before the loop, which clears the AwaitsTriggers flags that it reads, and adds
        // new pairs that would otherwise count as staying at once.
        ReviewKnown();
        foreach (var proxy in colliders.AwaitingTriggers)
        {
            proxy.AwaitsTriggers = false;
            if (proxy.Collider.IsRunning)
            {
                FindNew(proxy);
            }
        }

        colliders.AwaitingTriggers.Clear();
    }

    public void Report()
    {
        Report<ITriggerExit>(left, static (listener, other) => listener.OnTriggerExit(other));
        Report<ITriggerEnter>(entered, static (listener, other) => listener.OnTriggerEnter(other));
        Report<ITriggerStay>(stayed, static (listener, other) => listener.OnTriggerStay(other));
    }

    private static void Report<TListener>(List<ColliderPair> pairs, Action<TListener, Collider> call)
    {
        foreach (var pair in pairs)
        {
            // Pairs that left because they were no longer current are passed over here, as are
            // pairs that an earlier listener has just ended.
            if (pair.IsCurrent)
            {
                var (bodyOfA, bodyOfB) = (pair.A.Body, pair.B.Body);
                Listeners.Tell(pair.A.Collider, bodyOfA, pair.B.Collider, call);
                Listeners.Tell(pair.B.Collider, bodyOfB, pair.A.Collider, call);
            }
        }

        pairs.Clear();
    }

    private static bool Overlap(ColliderProxy a, ColliderProxy b) =>
        (a.Body ?? b.Body) is not null
        && (a.Collider.IsTrigger || b.Collider.IsTrigger)
        && a.Collider.CanCollideWith(b.Collider)
        && Gap.Overlap(a.Shape, b.Shape);

    private void ReviewKnown()
    {
        int kept = 0;
        for (int i = 0; i < overlaps.Count; i++)
        {
            var (pair, wantsStay) = overlaps[i];
            if (!pair.IsCurrent || ((pair.A.AwaitsTriggers || pair.B.AwaitsTriggers) && !Overlap(pair.A, pair.B)))
            {
                known.Remove(pair);
                left.Add(pair);
                continue;
            }

            // Closes gaps in place: if the second of three pairs ended, the third moves to index 1
            // and the last slot is cut off below.
            overlaps[kept++] = overlaps[i];
            if (wantsStay)
            {
                stayed.Add(pair);
            }
        }

        overlaps.RemoveRange(kept, overlaps.Count - kept);
    }

    private void FindNew(ColliderProxy proxy)
    {
        bool isTrigger = proxy.Collider.IsTrigger;
        foreach (var other in colliders.Along(proxy.Shape.Position, proxy.Reach, Vector3.Zero, wantSolids: isTrigger, wantTriggers: true))
        {
            // The lower Id goes first, so colliders 7 and 3 make the same pair whichever one finds
            // the other.
            var pair = proxy.Collider.Id < other.Collider.Id ? ColliderPair.Of(proxy, other) : ColliderPair.Of(other, proxy);
            if (!known.Contains(pair) && Overlap(pair.A, pair.B))
            {
                known.Add(pair);
                entered.Add(pair);
                // Whether anyone wants stay news is settled here, once for the whole overlap; a
                // listener added later is not noticed until the pair enters again.
                overlaps.Add((pair, Listeners.Any<ITriggerStay>(proxy.Collider) || Listeners.Any<ITriggerStay>(other.Collider)));
            }
        }
    }
}

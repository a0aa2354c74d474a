/*
 * Keeps solids and triggers in two trees and passes changed proxies through queues. A proxy that
 * changes enters the stale list; Refresh puts it right in its tree, then queues it for the solver
 * and for the trigger comparison, which are worked off separately. Refresh must come before
 * UpdateSolver, and before any query that should see the change.
 */
using Jitter2.Collision;

namespace Featherbrain.Engine.Physics;

/// <summary>Finds colliders by place, and remembers which have changed. Queries use this and never touch the solver.</summary>
internal sealed class ColliderIndex
{
    /// <summary>
    /// The filter turns down each pair, as these trees serve lookups and not pair finding.
    /// </summary>
    private readonly DynamicTree solids = new(static (_, _) => false);
    private readonly DynamicTree triggers = new(static (_, _) => false);
    private readonly List<ColliderProxy> stale = [];
    private readonly List<ColliderProxy> awaitingSolver = [];
    private readonly List<ColliderProxy> found = [];

    /// <summary>The colliders that have changed since triggers were last compared.</summary>
    public List<ColliderProxy> AwaitingTriggers { get; } = [];

    public DynamicTree TreeOf(bool isTrigger) => isTrigger ? triggers : solids;

    /// <summary>
    /// Checks for no duplicates: the proxy's own isStale flag lets it in once between refreshes.
    /// </summary>
    public void NoteStale(ColliderProxy proxy) => stale.Add(proxy);

    public void Refresh()
    {
        foreach (var proxy in stale)
        {
            proxy.Refresh();
            // Several refreshes may pass before the solver catches up, and the flag keeps the
            // proxy listed once.
            if (!proxy.AwaitsSolver)
            {
                proxy.AwaitsSolver = true;
                awaitingSolver.Add(proxy);
            }

            if (!proxy.AwaitsTriggers)
            {
                proxy.AwaitsTriggers = true;
                AwaitingTriggers.Add(proxy);
            }
        }

        stale.Clear();
    }

    public void UpdateSolver()
    {
        foreach (var proxy in awaitingSolver)
        {
            // Following a shape can call Along to wake neighbours, which overwrites a list
            // obtained earlier.
            proxy.AwaitsSolver = false;
            proxy.UpdateSolver();
        }

        awaitingSolver.Clear();
    }

    /// <summary>The colliders whose boxes a box meets on its way. The list is only good until the next call.</summary>
    public List<ColliderProxy> Along(Vector3 centre, Vector3 reach, Vector3 move, bool wantSolids, bool wantTriggers)
    {
        found.Clear();
        var path = new BoxPath(centre, reach, move);
        if (wantSolids)
        {
            Collect(solids.Nodes, solids.Root, path);
        }

        if (wantTriggers)
        {
            Collect(triggers.Nodes, triggers.Root, path);
        }

        return found;
    }

    private void Collect(ReadOnlySpan<DynamicTree.Node> nodes, int index, in BoxPath path)
    {
        if (index == DynamicTree.NullNode)
        {
            return;
        }

        ref readonly var node = ref nodes[index];
        if (!path.Meets(node.ExpandedBox.Min, node.ExpandedBox.Max))
        {
            return;
        }

        // Only leaves hold a proxy. The tree's boxes carry slack, so a leaf is tested again with
        // its exact reach.
        if (node.Proxy is not ColliderProxy proxy)
        {
            Collect(nodes, node.Left, path);
            Collect(nodes, node.Right, path);
        }
        else if (path.Meets(proxy.Shape.Position - proxy.Reach, proxy.Shape.Position + proxy.Reach))
        {
            found.Add(proxy);
        }
    }
}

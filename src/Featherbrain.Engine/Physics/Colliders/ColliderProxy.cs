using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Featherbrain.Engine.Physics;

/// <summary>A collider as the physics world knows it. Changes are only noted, and caught up with before a query or a step.</summary>
internal sealed class ColliderProxy(Collider collider, PhysicsWorld world) : ITransformWatcher, IDynamicTreeProxy
{
    // Slack around the shape, so that small moves leave the tree alone.
    private const float Margin = 0.15f;

    private DynamicTree? tree;
    private SolverShape? solid;
    private bool isStale;
    private bool hasNewRules;

    public Collider Collider => collider;
    public PhysicsWorld World => world;
    public Body? Body { get; private set; }
    public Convex Shape { get; private set; }
    public Vector3 Reach { get; private set; }
    public bool IsFresh => collider.IsRunning && !isStale;

    /// <summary>Counts the times it was switched off, so that a contact from an earlier life is not taken for a current one.</summary>
    public int Life { get; private set; }

    public bool AwaitsSolver { get; set; }
    public bool AwaitsTriggers { get; set; }

    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox { get; private set; }

    public void Enable()
    {
        collider.Transform.Watch(this);
        FindBody();
        Reconsider();
    }

    public void Disable()
    {
        collider.Transform.Unwatch(this);
        Life++;
        Reconsider();
    }

    public void FindBody()
    {
        Body? nearest = null;
        for (var above = collider.Transform; above is not null && nearest is null; above = above.Parent)
        {
            nearest = above.Object.Get<Body>() is { IsRunning: true } body ? body : null;
        }

        if (nearest != Body)
        {
            Body = nearest;
            Reconsider();
        }
    }

    /// <summary>What it is or what it may meet has changed, so the contacts it has no longer count.</summary>
    public void Reconsider()
    {
        hasNewRules = true;
        OnMoved();
    }

    public void OnMoved()
    {
        if (!isStale)
        {
            isStale = true;
            world.Colliders.NoteStale(this);
        }
    }

    public void Refresh()
    {
        isStale = false;
        var wanted = collider.IsRunning ? world.Colliders.TreeOf(collider.IsTrigger) : null;
        if (wanted is not null)
        {
            Shape = collider.ShapeAt(Placement.Of(collider.Transform));
            Reach = Shape.Reach();
        }

        Vector3 min = Shape.Position - Reach, max = Shape.Position + Reach;
        if (!(min + max).IsFinite())
        {
            Log.Error($"{collider} is at no real place and was left out of the physics.");
            wanted = null;
        }

        bool fits = Vector3.LessThanOrEqualAll(WorldBoundingBox.Min, min) && Vector3.LessThanOrEqualAll(max, WorldBoundingBox.Max);
        if (wanted != tree || !fits)
        {
            tree?.RemoveProxy(this);
            WorldBoundingBox = new JBoundingBox(min - new Vector3(Margin), max + new Vector3(Margin));
            tree = wanted;
            tree?.AddProxy(this, active: false);
        }
    }

    public void UpdateSolver()
    {
        if (tree is not null && !collider.IsTrigger)
        {
            (solid ??= new SolverShape(this)).Follow(hasNewRules);
        }
        else
        {
            solid?.Leave();
        }

        hasNewRules = false;
    }
}

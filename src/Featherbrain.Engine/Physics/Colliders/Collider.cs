namespace Featherbrain.Engine.Physics;

/// <summary>A shape that follows its object. It belongs to the nearest body at or above it, or else is scenery.</summary>
public abstract class Collider : Component
{
    /// <summary>Something scaled to nothing keeps this half size, since the solver needs a volume.</summary>
    private protected const float Smallest = 0.001f;

    private ColliderProxy? proxy;
    private HashSet<Collider>? ignored;

    public Vector3 Center { get; set => Change(ref field, value); }

    /// <summary>A trigger stops nothing and reports what enters it.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>Two surfaces use the mean of their frictions.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>0 to 1. Two surfaces use the larger bounce.</summary>
    public float Bounce { get; set; }

    /// <summary>Layers that it meets whatever the layer matrix says.</summary>
    public LayerMask IncludeLayers { get; set => Change(ref field, value); }

    /// <summary>Layers that it never meets. Excluding wins over including.</summary>
    public LayerMask ExcludeLayers { get; set => Change(ref field, value); }

    public Body? Body => IsRunning ? Proxy.Body : Object.GetInParents<Body>();

    public Bounds Bounds
    {
        get
        {
            var shape = CurrentShape;
            return Bounds.Around(shape.Position, shape.Reach() * 2f);
        }
    }

    internal ColliderProxy Proxy => proxy ??= new ColliderProxy(this, Object.World.Get<PhysicsWorld>());

    internal Convex CurrentShape => proxy is { IsFresh: true } ? proxy.Shape : ShapeAt(Placement.Of(Transform));

    /// <summary>The nearest point of the collider; a point inside it is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var gap = Gap.Between(Convex.Sphere(point, 0f), CurrentShape);
        return gap.Distance > 0f ? gap.Point : point;
    }

    /// <summary>The point of the collider that lies furthest in a direction.</summary>
    public Vector3 FurthestPoint(Vector3 direction) => CurrentShape.FurthestPoint(direction);

    /// <summary>Lets two colliders pass through each other unreported, or ends that.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        SetIgnored(other, ignore);
        other.SetIgnored(this, ignore);
    }

    /// <summary>Whether layers, overrides, ignored pairs and joints let the two meet.</summary>
    public bool CanCollideWith(Collider other)
    {
        int layer = Object.Layer;
        int otherLayer = other.Object.Layer;
        if (this == other || ExcludeLayers.Contains(otherLayer) || other.ExcludeLayers.Contains(layer))
        {
            return false;
        }

        return (Proxy.World.Layers.Collide(layer, otherLayer) || IncludeLayers.Contains(otherLayer) || other.IncludeLayers.Contains(layer))
            && ignored?.Contains(other) != true
            && Body?.PassesThrough(other) != true
            && other.Body?.PassesThrough(this) != true;
    }

    internal Convex ShapeAt(Placement placement)
    {
        var scale = Transform.Scale;
        return Measure(Vector3.Abs(scale)).Moved(Center * scale).OutOf(placement);
    }

    /// <summary>The shape about the origin, at the given scale.</summary>
    internal abstract Convex Measure(Vector3 scale);

    protected internal sealed override void OnEnable() => Proxy.Enable();

    protected internal sealed override void OnDisable() => Proxy.Disable();

    protected internal sealed override void OnLayerChanged() => Proxy.Reconsider();

    protected internal sealed override void OnParentChanged() => Proxy.FindBody();

    protected internal sealed override void OnDrawDebug() => ShapeOutline.Draw(CurrentShape, IsTrigger);

    private protected void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            proxy?.Reconsider();
        }
    }

    private void SetIgnored(Collider other, bool ignore)
    {
        if (ignore ? (ignored ??= []).Add(other) : ignored?.Remove(other) == true)
        {
            proxy?.Reconsider();
        }
    }
}

namespace Featherbrain.Engine.Navigation;

/// <summary>A way between two places that is not walked, such as a climb or a jump. It is open both ways while enabled.</summary>
public sealed class NavLink : Component
{
    private const float Reach = 2f;

    /// <summary>In the link's own space.</summary>
    public Vector3 StartPoint { get; init; }

    /// <inheritdoc cref="StartPoint"/>
    public Vector3 EndPoint { get; init; }

    /// <summary>The kind of link, 0..31. An agent takes only those in its <see cref="NavAgent.AreaMask"/>.</summary>
    public int Area { get; init; }

    public Vector3 WorldStart => Transform.TransformPoint(StartPoint);
    public Vector3 WorldEnd => Transform.TransformPoint(EndPoint);

    internal NavPoint StartOnMesh { get; private set; }
    internal NavPoint EndOnMesh { get; private set; }

    protected internal override void OnEnable()
    {
        var navigation = Object.World.Get<NavWorld>();
        if (navigation.Mesh.Nearest(WorldStart, Reach) is { } start && navigation.Mesh.Nearest(WorldEnd, Reach) is { } end)
        {
            (StartOnMesh, EndOnMesh) = (start, end);
            navigation.Links.Add(this);
        }
        else
        {
            Log.Warning($"{this} does not reach the navigation mesh at both ends.");
        }
    }

    protected internal override void OnDisable() => Object.World.Get<NavWorld>().Links.Remove(this);

    protected internal override void OnDrawDebug() => DebugDraw.Line(WorldStart, WorldEnd, Color.Magenta);
}

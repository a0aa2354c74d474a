namespace Featherbrain.Engine.Navigation;

/// <summary>A round thing that agents walk around while it is enabled.</summary>
public sealed class NavObstacle : Component
{
    public float Radius { get; set; } = 0.3f;

    /// <summary>It is also cut out of paths and samples, so that a blocked passage is planned around.</summary>
    public bool Carves { get; set; }

    internal Disc Disc => new(Transform.Position, Radius, Vector2.Zero);

    protected internal override void OnEnable() => Object.World.Get<NavWorld>().Obstacles.Add(this);

    protected internal override void OnDisable() => Object.World.Get<NavWorld>().Obstacles.Remove(this);
}

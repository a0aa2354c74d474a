namespace Featherbrain.Engine.Navigation;

/// <summary>A level rectangle to walk on, wherever nothing stands in the way. The rectangle's y is the world's z.</summary>
public sealed record NavFloor(Rect Area, float Height)
{
    /// <summary>How far the mesh keeps from walls.</summary>
    public float WalkerRadius { get; init; } = 0.35f;

    public float WalkerHeight { get; init; } = 1.8f;

    /// <summary>Anything lower is simply walked over.</summary>
    public float StepHeight { get; init; } = 0.2f;

    /// <summary>Not to be walked on however low they lie, such as water.</summary>
    public IReadOnlyList<Collider> Hazards { get; init; } = [];

    /// <summary>Closed to walkers although nothing stands there.</summary>
    public IReadOnlyList<Rect> Closed { get; init; } = [];
}

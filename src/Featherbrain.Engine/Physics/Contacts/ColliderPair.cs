namespace Featherbrain.Engine.Physics;

/// <summary>Two colliders that have met, each in the life that it had then.</summary>
internal readonly record struct ColliderPair(ColliderProxy A, ColliderProxy B, int LifeOfA, int LifeOfB)
{
    /// <summary>False once either has been switched off, even if it is on again.</summary>
    public bool IsCurrent => A.Life == LifeOfA && B.Life == LifeOfB;

    public static ColliderPair Of(ColliderProxy a, ColliderProxy b) => new(a, b, a.Life, b.Life);
}

namespace Featherbrain.Game.Contracts;

/// <summary>The bird's movement touched a collider. It travels on the <see cref="EventBus"/>.</summary>
public readonly struct HitMessage(Collider hitCollider)
{
    public readonly Collider HitCollider = hitCollider;
}

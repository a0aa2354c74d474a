namespace Featherbrain.Game.Items;

/// <summary>Marks the water that bottles dip into. It notices the bird, but does nothing to it.</summary>
public sealed class WaterVolume : Component, ITriggerEnter
{
    /// <summary>The bird, once it has been in.</summary>
    public PlayerInteraction? Bather { get; private set; }

    public void OnTriggerEnter(Collider other) => Bather ??= other.Object.Get<PlayerInteraction>();
}

namespace Featherbrain.Game.Items;

/// <summary>Electrifies whoever is inside its trigger.</summary>
public sealed class ShockElectricOnTrigger : Component, ITriggerEnter, ITriggerExit
{
    private readonly Dictionary<Collider, IShockable> cachedShockableColliders = new(8);

    public void OnTriggerEnter(Collider other)
    {
        if ((cachedShockableColliders.GetValueOrDefault(other) ?? other.Object.Get<IShockable>()) is not { } victim)
        {
            return;
        }

        cachedShockableColliders.TryAdd(other, victim);
        if (victim.CanShock)
        {
            victim.TakeElectricShock();
        }
    }

    public void OnTriggerExit(Collider other) => cachedShockableColliders.GetValueOrDefault(other)?.StopElectricShock();
}

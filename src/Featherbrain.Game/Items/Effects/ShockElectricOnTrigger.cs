/*
 * Shocks an IShockable found on the entering collider's own object if its CanShock allows, and
 * stops the shock on exit without asking; other colliders are ignored.
 */
namespace Featherbrain.Game.Items;

/// <summary>Electrifies whoever is inside its trigger.</summary>
public sealed class ShockElectricOnTrigger : Component, ITriggerEnter, ITriggerExit
{
    private readonly FoundOn<Collider, IShockable> shockables = new(static other => other.Object.Get<IShockable>());

    public void OnTriggerEnter(Collider other)
    {
        if (shockables[other] is { } victim && victim.CanShock)
        {
            victim.TakeElectricShock();
        }
    }

    public void OnTriggerExit(Collider other) => shockables[other]?.StopElectricShock();
}

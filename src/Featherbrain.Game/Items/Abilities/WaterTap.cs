namespace Featherbrain.Game.Items;

/// <summary>A fixture that switches its engine on and off when pressed.</summary>
public sealed class WaterTap : ItemBase
{
    public required IRef<IAbilityEngine> abilityEngineRef;

    private bool isActive;

    public override bool CanPickup() => false;

    public override bool CanRespawn() => false;

    public override void OnPickup(Transform? hand, bool config)
    {
        var engine = abilityEngineRef.Value!;
        if (engine.CanActivate())
        {
            engine.Toggle(ref isActive);
        }
    }
}

namespace Featherbrain.Game.Items;

/// <summary>An item whose use button switches an engine on and off.</summary>
public sealed class AbilityItem : PickableItem, IAbility
{
    public required IRef<IAbilityEngine> abilityEngineRef;

    private bool isActive;

    public bool CanActivate() => abilityEngineRef.Value!.CanActivate();

    public void Activate() => abilityEngineRef.Value!.Toggle(ref isActive);
}

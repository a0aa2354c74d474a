namespace Featherbrain.Game.Items;

/// <summary>Switches several engines as one.</summary>
public sealed class CompositeAbility : Component, IAbilityEngine
{
    public IRef<IAbilityEngine>[] abilities = [];

    /// <summary>Whether all of them must be ready, or one is enough.</summary>
    public bool activateWhenAllAbilitiesAreActive;

    public void Activate() => Array.ForEach(abilities, ability => ability.Value!.Activate());

    public void Deactivate() => Array.ForEach(abilities, ability => ability.Value!.Deactivate());

    public bool CanActivate() => activateWhenAllAbilitiesAreActive ? Array.TrueForAll(abilities, IsReady) : Array.Exists(abilities, IsReady);

    private static bool IsReady(IRef<IAbilityEngine> ability) => ability.Value!.CanActivate();
}

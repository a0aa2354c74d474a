namespace Featherbrain.Game.Items;

/// <summary>Gives a renderer another material while it is on.</summary>
public sealed class SwitchMaterialAbility : Component, IAbilityEngine
{
    public required Renderer rend;
    public required Material initialMaterial;
    public required Material changedMaterial;

    public void Activate() => rend.Material = changedMaterial;

    public void Deactivate() => rend.Material = initialMaterial;

    public bool CanActivate() => true;
}

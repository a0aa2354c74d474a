namespace Featherbrain.Game.Items;

/// <summary>Something that an item or a tap switches on and off.</summary>
public interface IAbilityEngine
{
    void Activate();

    void Deactivate();

    bool CanActivate();
}

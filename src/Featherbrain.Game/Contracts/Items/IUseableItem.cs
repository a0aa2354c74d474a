namespace Featherbrain.Game.Contracts;

/// <summary>An item with a use of its own, which may want to move the bird's leg while it is used.</summary>
public interface IUseableItem
{
    void Use();

    /// <summary>Called as the bird picks the item up, before the item's own pick-up.</summary>
    void SetAnimation(QelCharacterAnimation animation);
}

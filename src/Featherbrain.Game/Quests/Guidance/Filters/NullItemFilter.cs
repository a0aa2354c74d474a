/*
 * Adds no condition itself, so as a chain's head it leaves the verdict to the links behind it.
 */
namespace Featherbrain.Game.Quests;

/// <summary>Accepts every item.</summary>
public sealed class NullItemFilter : BaseItemFilter
{
    public override bool IsValidItem(ItemBase itemBase) => true;
}

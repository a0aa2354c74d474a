namespace Featherbrain.Game.Npc;

/// <summary>A person has swallowed an item.</summary>
public readonly record struct OnNPCAteItem(ItemBase Item);

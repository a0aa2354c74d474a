namespace Featherbrain.Game.Quests;

/// <summary>The item that a visitor brings for a step's target id, and the hook it would rather hang on.</summary>
public sealed record TaskItemMapping(string targetId, Template? itemPrefab, EquipmentSlotType preferredSlot);

namespace Featherbrain.Game.Quests;

/// <summary>A watched object struck somebody.</summary>
public readonly record struct OnHitOwner(IOwner Owner);

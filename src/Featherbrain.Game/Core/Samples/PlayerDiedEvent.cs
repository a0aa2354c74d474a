namespace Featherbrain.Game.Core;

/// <summary>A sample message without fields.</summary>
public struct PlayerDiedEvent;

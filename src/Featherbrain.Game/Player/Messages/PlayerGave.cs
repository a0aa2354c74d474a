namespace Featherbrain.Game.Player;

/// <summary>The bird handed its item to someone.</summary>
public readonly record struct PlayerGave(Transform ItemTransform);

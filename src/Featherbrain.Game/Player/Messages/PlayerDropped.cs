namespace Featherbrain.Game.Player;

/// <summary>The bird let go of what it held where it stands, rather than throwing or giving it.</summary>
public readonly record struct PlayerDropped(Transform ItemTransform);

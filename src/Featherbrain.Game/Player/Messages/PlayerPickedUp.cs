namespace Featherbrain.Game.Player;

/// <summary>The bird is taking an item into its claw.</summary>
public readonly record struct PlayerPickedUp(bool IsAbilityItem, Transform ItemTransform);

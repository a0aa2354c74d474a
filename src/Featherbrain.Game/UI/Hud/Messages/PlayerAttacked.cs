namespace Featherbrain.Game.UI;

/// <summary>The attack button was pressed outside its cooldown.</summary>
public struct PlayerAttacked;

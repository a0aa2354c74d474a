namespace Featherbrain.Game.UI;

/// <summary>The poop button was pressed outside its cooldown.</summary>
public struct PlayerPooped;

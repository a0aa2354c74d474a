namespace Featherbrain.Game.Contracts;

/// <summary>The player knows how to look and walk. For a returning player it comes as soon as the HUD exists.</summary>
public struct EndFirstTutorial;

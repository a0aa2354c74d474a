namespace Featherbrain.Game.Contracts;

/// <summary>Asks the HUD to show the hint on the fly button.</summary>
public struct RequestTutorialFlyButton;

namespace Featherbrain.Game.Contracts;

/// <summary>Asks the guidance to let go of its target and look again.</summary>
public struct ClearCurrentHighlightItem;

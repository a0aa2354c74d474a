namespace Featherbrain.Game.Contracts;

/// <summary>Marks an object whose prompt runs the use button rather than the pick-up button.</summary>
public interface IUsableUseButton;

namespace Featherbrain.Game.Core;

/// <summary>Marks what draws an actor.</summary>
public interface IGraphicEngine;

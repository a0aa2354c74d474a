namespace Featherbrain.Game.Items;

/// <summary>A bottle has dipped into water.</summary>
public readonly record struct StartWaterOut;

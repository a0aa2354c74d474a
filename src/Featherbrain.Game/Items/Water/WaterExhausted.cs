namespace Featherbrain.Game.Items;

/// <summary>A machine's basin has been drained.</summary>
public readonly record struct WaterExhausted;

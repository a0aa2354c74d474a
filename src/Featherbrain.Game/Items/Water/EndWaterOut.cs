namespace Featherbrain.Game.Items;

/// <summary>A bottle is coming up again, whether or not it drew any water.</summary>
public readonly record struct EndWaterOut;

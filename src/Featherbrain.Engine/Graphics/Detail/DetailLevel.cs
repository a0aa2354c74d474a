namespace Featherbrain.Engine.Graphics;

/// <summary>A run of a layout's indices, and how far it may stray from the true surface.</summary>
public readonly record struct DetailLevel(int FirstIndex, int IndexCount, float Error);

namespace Featherbrain.Engine.UI;

/// <summary>A convex run of a <see cref="UiMesh"/>'s vertices.</summary>
public readonly record struct UiPolygon(UiPaint Paint, int First, int Count);

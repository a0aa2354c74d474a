namespace Featherbrain.Engine.Graphics;

/// <summary>A named deformation: how far each of the listed vertices and its normal move at full weight.</summary>
public sealed record BlendShape(string Name, int[] Vertices, Vector3[] PositionOffsets, Vector3[] NormalOffsets);

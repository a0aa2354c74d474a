namespace Featherbrain.Engine.Graphics;

/// <summary>The two bones that move a vertex, and the second one's share.</summary>
public readonly record struct SkinWeight(byte BoneA, byte BoneB, float ShareOfB);

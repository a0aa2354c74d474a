namespace Featherbrain.Engine.Graphics;

/// <summary>One copy of a mesh: where it is in the world, and its tint.</summary>
public readonly record struct MeshInstance(Matrix4x4 LocalToWorld, Color Color);

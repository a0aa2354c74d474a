namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>A corner of a shape before it joins a mesh.</summary>
internal record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, BoneBlend Bones = default);

namespace Featherbrain.Engine.Characters;

/// <summary>Whether a contact can be stood on, and the surface that the feet would be on: on an edge, the face above it.</summary>
public readonly record struct Footing(bool IsStable, Vector3 Normal);

namespace Featherbrain.Engine.Scenes;

/// <summary>One stroke of a debug drawing, in world space.</summary>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color);

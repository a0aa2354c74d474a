namespace Featherbrain.Engine.Animation;

/// <summary>A named moment of a clip, in seconds.</summary>
public readonly record struct ClipEvent(float Time, string Name);

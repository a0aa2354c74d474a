namespace Featherbrain.Engine.Animation;

/// <summary>A pose at a moment of a clip, and how it is arrived at; without an ease the move flows through the key.</summary>
internal readonly record struct PoseKey(float Time, Pose Pose, Ease? Ease);

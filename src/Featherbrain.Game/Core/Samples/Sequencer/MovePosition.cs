namespace Featherbrain.Game.Core;

/// <summary>A step that moves in the world.</summary>
public sealed class MovePosition : BaseMotionStep;

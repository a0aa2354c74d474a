namespace Featherbrain.Game.Core;

/// <summary>A step that moves within the parent.</summary>
public sealed class MoveLocalPosition : BaseMotionStep
{
    public float duration;
}

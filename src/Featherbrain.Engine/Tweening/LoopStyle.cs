namespace Featherbrain.Engine.Tweening;

/// <summary>How a looping tween gets back to its start.</summary>
public enum LoopStyle
{
    Restart,
    Yoyo,
}

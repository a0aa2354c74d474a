namespace Featherbrain.Game.Items;

/// <summary>Turns an object the way the target is turned.</summary>
public sealed class RotateObjectOnAnimationEvent : MotionOnAnimationEvent
{
    public required Transform rotatbleObject;

    protected override Tween StartMotion() => rotatbleObject.RotateTo(target.Rotation, duration);
}

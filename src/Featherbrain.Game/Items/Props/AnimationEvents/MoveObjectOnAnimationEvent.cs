namespace Featherbrain.Game.Items;

/// <summary>Moves an object to the target.</summary>
public sealed class MoveObjectOnAnimationEvent : MotionOnAnimationEvent
{
    public required Transform movableObject;

    protected override Tween StartMotion() => movableObject.MoveTo(target.Position, duration);
}

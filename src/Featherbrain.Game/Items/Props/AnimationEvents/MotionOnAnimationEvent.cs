namespace Featherbrain.Game.Items;

/// <summary>Starts a motion towards a target's pose as it is then, in place of the motion from before.</summary>
public abstract class MotionOnAnimationEvent : BaseExecuteOnAnimationEvent
{
    public Action? onCompleted;
    public float duration;
    public Ease ease;
    public required Transform target;

    private Tween? moveMotionHandle;

    protected abstract Tween StartMotion();

    protected sealed override void OnEventRaisedHandler()
    {
        moveMotionHandle?.Kill();
        moveMotionHandle = StartMotion().WithEase(ease).OnComplete(() => onCompleted?.Invoke());
    }
}

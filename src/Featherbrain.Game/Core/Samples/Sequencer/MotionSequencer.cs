namespace Featherbrain.Game.Core;

/// <summary>Shows how to scrub a paused motion to a point of its course.</summary>
public sealed class MotionSequencer : Component
{
    public UpdateType updateType;
    public float time;
    public float elapsed;
    public float normalizedTime;
    public BaseMotionStep[] motionSteps = [];

    public float NormalizedTime
    {
        get => normalizedTime;
        set => normalizedTime = value;
    }

    public void A()
    {
        var motion = Tween.Motion(0, time, 1, SetFloat).BoundTo(this);
        motion.Speed = 0;
        motion.Seek(normalizedTime * motion.Duration);
    }

    private void SetFloat(float value) => elapsed = value;
}

namespace Featherbrain.Engine.Scenes;

/// <summary>Turns real frame times into scaled time and fixed steps.</summary>
internal sealed class Clock
{
    private const float LongestFrame = 0.1f;

    // A frame of exactly one step must give one step, whichever way it was rounded.
    private const double Slack = 1e-7;

    private double now;
    private double unscaledNow;
    private double steppedTo;
    private float frameDelta;

    public float Scale { get; set; } = 1f;
    public int Frame { get; private set; }
    public float UnscaledDelta { get; private set; }
    public bool IsInStep { get; private set; }
    public float Delta => IsInStep ? Time.FixedDelta : frameDelta;
    public double Now => IsInStep ? steppedTo : now;
    public double UnscaledNow => unscaledNow;
    public float StepBlend => Scalar.Clamp01((float)(now - steppedTo) / Time.FixedDelta);

    public void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0f, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        unscaledNow += UnscaledDelta;
        now += frameDelta;
    }

    public bool TryBeginStep()
    {
        IsInStep = steppedTo + Time.FixedDelta <= now + Slack;
        if (IsInStep)
        {
            steppedTo += Time.FixedDelta;
        }

        return IsInStep;
    }
}

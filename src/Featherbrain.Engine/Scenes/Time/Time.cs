namespace Featherbrain.Engine.Scenes;

/// <summary>The current world's clock, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>Scaled length of this frame; inside a physics step, of that step.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;
    public static float Now => (float)Clock.Now;
    public static float UnscaledNow => (float)Clock.UnscaledNow;
    public static int Frame => Clock.Frame;
    public static bool IsInStep => Clock.IsInStep;

    /// <summary>How far this frame lies between the last two physics steps, 0..1.</summary>
    public static float StepBlend => Clock.StepBlend;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0f, value);
    }

    private static Clock Clock => World.Current.Clock;
}

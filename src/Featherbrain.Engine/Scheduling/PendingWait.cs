namespace Featherbrain.Engine.Scheduling;

/// <summary>A wait that has begun, and what comes after it.</summary>
internal readonly struct PendingWait(Wait wait, Action continuation, Routine? routine, Clock clock)
{
    // Sums of frame times fall a hair short of the round numbers that people wait for.
    private const double Slack = 1e-5;

    private readonly int firstFrame = clock.Frame + (wait.Kind == WaitKind.Frames ? (int)wait.Amount : 1);
    private readonly double due = (wait.Kind == WaitKind.RealSeconds ? clock.UnscaledNow : clock.Now) + wait.Amount - Slack;

    public Action Continuation => continuation;
    public bool IsAbandoned => routine is { IsRunning: false };

    public bool IsOver => wait.Token.IsCancellationRequested || wait.Kind switch
    {
        WaitKind.NextFrame or WaitKind.Frames => clock.Frame >= firstFrame,
        WaitKind.Seconds => clock.Frame >= firstFrame && clock.Now >= due,
        WaitKind.RealSeconds => clock.Frame >= firstFrame && clock.UnscaledNow >= due,
        WaitKind.Until or WaitKind.While => wait.IsConditionMet,
        _ => true,
    };
}

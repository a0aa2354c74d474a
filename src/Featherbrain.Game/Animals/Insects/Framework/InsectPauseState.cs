namespace Featherbrain.Game.Animals;

/// <summary>A wait of a random length in game time that ends with the state: over, it moves on; cut short, it only says so.</summary>
public abstract class InsectPauseState : Component, INPCState
{
    public Animator? animator;

    protected CancellationTokenSource? cts;

    /// <summary>Shortest and longest, in seconds.</summary>
    protected abstract Vector2 Duration { get; }

    protected abstract string CancelWarning { get; }

    /// <summary>The animator state played on entry; none keeps what plays.</summary>
    protected virtual string? Animation => null;

    public virtual void OnEnter()
    {
        if (Animation is { } animation)
        {
            animator?.Play(animation);
        }

        cts?.Dispose();
        cts = CancellationTokenSource.CreateLinkedTokenSource(DestroyToken);
        StartStopping(cts.Token).Forget();
    }

    void INPCState.OnUpdate()
    {
    }

    public virtual void OnExit() => cts?.Cancel();

    /// <summary>Runs only when the wait was not cut short.</summary>
    protected abstract void WhenOver();

    /// <summary>The wait itself, started on entry and left to run; the stop, hide, idle and hover states all wait this way.</summary>
    public async FrameTask StartStopping(CancellationToken token)
    {
        try
        {
            await Wait.Seconds(Rng.Range(Duration.X, Duration.Y), token);
        }
        catch (OperationCanceledException)
        {
            Log.Warning(CancelWarning);
            return;
        }

        WhenOver();
    }
}

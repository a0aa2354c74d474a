/*
 * Unless permanent, waits out the duration after a start and then asks the actor's status engine
 * to clear this class. StatusEngine responds by calling StopStatus, which also serves to cut the
 * wait short.
 */
namespace Featherbrain.Game.Core;

/// <summary>The base of statuses: unless permanent, one clears itself after its duration.</summary>
public class StatusBehaviour : Component, IStatus
{
    public required IActor actor;
    public float duration;
    public bool isPermanent;

    private CancellationTokenSource? cts;

    public float Duration => duration;

    public bool IsPermanent => isPermanent;

    public virtual void StartStatus()
    {
        Log.Info($"[StatusBehaviour] Start Status {GetType().Name}");
        if (!isPermanent)
        {
            WaitAndStopStatus().Forget();
        }
    }

    public virtual void StopStatus() => cts?.Cancel();

    private async FrameTask WaitAndStopStatus()
    {
        cts?.Dispose();
        // Linked to DestroyToken, so destroying the component ends the wait too.
        cts = CancellationTokenSource.CreateLinkedTokenSource(DestroyToken);
        try
        {
            await Wait.Seconds(duration, cts.Token);
            // GetType gives the concrete subclass, which is the key StatusEngine files it under.
            actor.StatusEngine.Clear(GetType());
        }
        catch (OperationCanceledException)
        {
            Log.Warning($"[StatusEngine] Stop Status {GetType().Name}");
        }
    }
}

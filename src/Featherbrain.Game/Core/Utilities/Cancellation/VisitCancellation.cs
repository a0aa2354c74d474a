namespace Featherbrain.Game.Core;

/// <summary>One cancellation source at a time, linked to an owner's lifetime: cancelled when a visit ends, and made anew for the next.</summary>
public sealed class VisitCancellation
{
    private CancellationTokenSource? source;

    /// <summary>The running source's token, or a fresh one when there is none or it was cancelled.</summary>
    public CancellationToken Renew(CancellationToken lifetime)
    {
        if (source is null || source.IsCancellationRequested)
        {
            source?.Dispose();
            source = CancellationTokenSource.CreateLinkedTokenSource(lifetime);
        }

        return source.Token;
    }

    public void Cancel()
    {
        source?.Cancel();
        source?.Dispose();
        source = null;
    }
}

namespace Featherbrain.Game.Animals;

/// <summary>A chain of motions that a state starts and nobody waits for. It ends with the state: each link checks the token before it goes on.</summary>
public sealed class StateSequence
{
    private CancellationTokenSource? source;

    public CancellationToken Token => source?.Token ?? new CancellationToken(true);

    /// <summary>Ends any earlier run and starts a new one, which also ends with <paramref name="lifetime"/>.</summary>
    public CancellationToken Begin(CancellationToken lifetime)
    {
        End();
        source = CancellationTokenSource.CreateLinkedTokenSource(lifetime);
        return source.Token;
    }

    public void End()
    {
        source?.Cancel();
        source?.Dispose();
        source = null;
    }
}

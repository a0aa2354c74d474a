using System.Runtime.CompilerServices;

namespace Featherbrain.Engine.Scheduling;

/// <summary>
/// A pause on the frame loop: <c>yield return</c> it in a routine or <c>await</c> it in a <see cref="FrameTask"/>.
/// An awaited wait whose token is cancelled ends in an <see cref="OperationCanceledException"/>.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    private Wait(WaitKind kind, CancellationToken token, float amount = 0f, Func<bool>? condition = null)
    {
        Kind = kind;
        Token = token;
        Amount = amount;
        Condition = condition;
    }

    /// <summary>Part of the awaiter pattern. A condition that already holds is not waited for.</summary>
    public bool IsCompleted => Token.IsCancellationRequested || IsConditionMet;

    internal WaitKind Kind { get; }
    internal CancellationToken Token { get; }
    internal float Amount { get; }
    internal Func<bool>? Condition { get; }
    internal bool IsConditionMet => Condition is not null && Condition() == (Kind == WaitKind.Until);

    public static Wait NextFrame(CancellationToken token = default) => new(WaitKind.NextFrame, token);

    public static Wait Frames(int count, CancellationToken token = default) => new(WaitKind.Frames, token, count);

    public static Wait Seconds(float seconds, CancellationToken token = default) => new(WaitKind.Seconds, token, seconds);

    /// <summary>Ignores the time scale.</summary>
    public static Wait RealSeconds(float seconds, CancellationToken token = default) => new(WaitKind.RealSeconds, token, seconds);

    public static Wait Until(Func<bool> condition, CancellationToken token = default) => new(WaitKind.Until, token, condition: condition);

    public static Wait While(Func<bool> condition, CancellationToken token = default) => new(WaitKind.While, token, condition: condition);

    /// <summary>Ends after the contacts of the next physics step.</summary>
    public static Wait PhysicsStep(CancellationToken token = default) => new(WaitKind.PhysicsStep, token);

    public static Wait EndOfFrame(CancellationToken token = default) => new(WaitKind.EndOfFrame, token);

    /// <summary>Waits for work outside the game, such as a request, and comes back on the frame loop. It does not rethrow.</summary>
    public static Wait For(Task task, CancellationToken token = default) => Until(() => task.IsCompleted, token);

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => World.Current.Get<Scheduler>().Add(this, continuation);

    public void GetResult() => Token.ThrowIfCancellationRequested();
}

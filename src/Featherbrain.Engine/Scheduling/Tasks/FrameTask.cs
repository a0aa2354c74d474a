using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Featherbrain.Engine.Scheduling;

/// <summary>
/// The result of an async method that lives on the frame loop and never touches the thread pool.
/// A fault that nobody awaits is logged; a cancellation is not.
/// </summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder))]
public class FrameTask : INotifyCompletion
{
    private Action? continuations;
    private Action? resume;
    private Exception? fault;
    private bool isObserved;

    internal FrameTask()
    {
    }

    public static FrameTask Completed { get; } = new() { IsCompleted = true };

    public bool IsCompleted { get; private set; }

    /// <summary>Says that the task is meant to run on by itself.</summary>
    public void Forget()
    {
    }

    /// <summary>Waits for the task and tells whether it was cancelled, instead of throwing.</summary>
    public async FrameTask<bool> WasCancelled()
    {
        try
        {
            await this;
            return false;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
    }

    public FrameTask GetAwaiter() => this;

    public void OnCompleted(Action continuation) => continuations += continuation;

    public void GetResult()
    {
        isObserved = true;
        if (fault is not null)
        {
            ExceptionDispatchInfo.Throw(fault);
        }
    }

    internal void Finish(Exception? exception = null)
    {
        IsCompleted = true;
        fault = exception;
        if (exception is not (null or OperationCanceledException))
        {
            World.Current.Get<Scheduler>().WatchFault(this);
        }

        continuations?.Invoke();
        continuations = null;
    }

    /// <summary>What continues the async method behind this task. Its state moves to the heap once, at its first pause.</summary>
    internal Action ResumerOf<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => resume ??= ((IAsyncStateMachine)machine).MoveNext;

    internal void LogIfUnobserved()
    {
        if (!isObserved && fault is not null)
        {
            Log.Exception(fault);
        }
    }
}

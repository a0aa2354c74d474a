using System.Runtime.CompilerServices;

namespace Featherbrain.Engine.Scheduling;

/// <summary>What the compiler calls to run an <c>async FrameTask&lt;T&gt;</c> method.</summary>
public readonly struct FrameTaskBuilder<T>(FrameTask<T> task)
{
    public FrameTask<T> Task => task;

    public static FrameTaskBuilder<T> Create() => new(new FrameTask<T>());

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    public void SetResult(T result) => task.FinishWith(result);

    public void SetException(Exception exception) => task.Finish(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => awaiter.OnCompleted(task.ResumerOf(ref machine));

    // Only the base library's awaiters come this way, and they would resume on the thread pool.
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => throw new InvalidOperationException("Await a Task through Wait.For.");
}

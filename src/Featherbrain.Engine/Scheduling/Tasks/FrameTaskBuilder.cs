/*
 * Lets async methods without a result share the machinery of those with one: the calls go to a
 * generic builder of bool, whose task is handed out as a plain FrameTask. Compiled code calls
 * Create, then Start, which runs the method up to its first pause, and at the end SetResult or
 * SetException.
 */
using System.Runtime.CompilerServices;

namespace Featherbrain.Engine.Scheduling;

/// <summary>What the compiler calls to run an <c>async FrameTask</c> method.</summary>
public readonly struct FrameTaskBuilder(FrameTask<bool> task)
{
    /// <summary>
    /// Holds only a reference to the task, so copies of this struct finish the same one.
    /// </summary>
    private readonly FrameTaskBuilder<bool> inner = new(task);

    public FrameTask Task => inner.Task;

    public static FrameTaskBuilder Create() => new(new FrameTask<bool>());

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => inner.Start(ref machine);

    public void SetStateMachine(IAsyncStateMachine machine) => inner.SetStateMachine(machine);

    public void SetResult() => inner.SetResult(true);

    public void SetException(Exception exception) => inner.SetException(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => inner.AwaitOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => inner.AwaitUnsafeOnCompleted(ref awaiter, ref machine);
}

/*
 * Adds a stored value to FrameTask; awaiting it rethrows the fault or yields that value.
 */
using System.Runtime.CompilerServices;

namespace Featherbrain.Engine.Scheduling;

/// <summary>A <see cref="FrameTask"/> with a result.</summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder<>))]
public sealed class FrameTask<T> : FrameTask
{
    private T? result;

    internal FrameTask()
    {
    }

    public new FrameTask<T> GetAwaiter() => this;

    public new T GetResult()
    {
        base.GetResult();
        return result!;
    }

    internal void FinishWith(T value)
    {
        // Stored first, because Finish runs the continuations at once and they read it.
        result = value;
        Finish();
    }
}

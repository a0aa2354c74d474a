using System.Runtime.CompilerServices;

namespace Featherbrain.Engine.Tweening;

// Awaiting a tween, or yielding it in a routine, ends when it completes or is killed.
public partial class Tween
{
    public static implicit operator Wait(Tween tween) => Wait.While(() => tween.IsActive);

    public Awaiter GetAwaiter() => new(this);

    /// <summary>The stricter wait: the token kills the tween, and a killed tween cancels the task.</summary>
    public async FrameTask AsTask(CancellationToken token = default)
    {
        using (token.Register(() => Kill()))
        {
            await this;
        }

        if (!HasCompleted)
        {
            throw new OperationCanceledException(token);
        }
    }

    /// <summary>What <c>await</c> works through.</summary>
    public readonly struct Awaiter(Tween tween) : INotifyCompletion
    {
        public bool IsCompleted => !tween.IsActive;

        public void OnCompleted(Action continuation) => tween.OnEnd(continuation);

        public void GetResult()
        {
        }
    }
}

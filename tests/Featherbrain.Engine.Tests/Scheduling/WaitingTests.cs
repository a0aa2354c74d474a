/*
 * Checks which waits go on, stop or report errors when objects vanish, time is paused or work
 * finishes on another thread. Routines and delayed calls belong to a host component, whereas frame
 * tasks stop through a token or run free. Most tests sum their results in count, adding 1 or 100
 * depending on the source, so the total shows which ones ran.
 */
namespace Featherbrain.Engine.Tests.Scheduling;

public sealed class WaitingTests : WorldTest
{
    private readonly Host host;
    private int count;

    public WaitingTests() => host = new SceneObject().Add<Host>();

    [Fact]
    public void DeactivationStopsRoutinesButNotTasksOrDelayedCalls()
    {
        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(1f);
            // Adds 100 so that a routine which wrongly survived stands out from the two expected
            // single counts.
            count += 100;
        }

        host.StartRoutine(Steps());
        CountAfter(Wait.Seconds(1f, host.DestroyToken)).Forget();
        host.Invoke(Count, 1f);
        // Off and on again at once: the routine must not resume on reactivation, and the token
        // isn't cancelled by it.
        host.Object.SetActive(false);
        host.Object.SetActive(true);

        RunFor(0.9f);
        Assert.Equal(0, count);
        RunFor(0.2f);
        Assert.Equal(2, count);
    }

    [Fact]
    public void CancellationIsQuietButAnUnobservedFaultIsLogged()
    {
        static async FrameTask Fail()
        {
            await Wait.NextFrame();
            throw new InvalidOperationException("boom");
        }

        async FrameTask Catch()
        {
            try
            {
                // Awaiting observes the fault, so this failure is caught and not logged, unlike
                // the forgotten one below.
                await Fail();
            }
            catch (InvalidOperationException)
            {
                count += 100;
            }
        }

        CountAfter(Wait.Seconds(0.5f, host.DestroyToken)).Forget();
        // Cancels the half-second wait through the token, so it neither counts nor logs anything.
        host.Object.Destroy();
        Fail().Forget();
        Catch().Forget();
        RunFor(1f);

        Assert.Equal(100, count);
        Assert.Single(TakeLogged(LogLevel.Exception));
    }

    [Fact]
    public void WorkOnAnotherThreadIsAwaitedOnTheFrameLoopOrNotAtAll()
    {
        var loop = Environment.CurrentManagedThreadId;
        var work = new TaskCompletionSource();
        var resumedOn = 0;
        async FrameTask AwaitWork()
        {
            await Wait.For(work.Task);
            resumedOn = Environment.CurrentManagedThreadId;
        }

        // Awaits a plain task without Wait.For, which must end in a logged error that names the
        // right way.
        static async FrameTask AwaitWorkDirectly(Task task) => await task;

        AwaitWork().Forget();
        AwaitWorkDirectly(work.Task).Forget();
        RunFrames(2);
        var worker = new Thread(work.SetResult);
        worker.Start();
        // Joined before the next frame, so the work is certainly finished. A continuation run on
        // the worker would have noted that thread's id.
        worker.Join();
        RunFrames(1);

        Assert.Equal(loop, resumedOn);
        Assert.Contains("Wait.For", Assert.Single(TakeLogged(LogLevel.Exception)).Message);
    }

    [Fact]
    public void OnlyRealTimeAndFramesPassWhileTheGameIsPaused()
    {
        Time.Scale = 0f;
        CountAfter(Wait.Seconds(0.1f)).Forget();
        CountAfter(Wait.PhysicsStep()).Forget();
        CountAfter(Wait.RealSeconds(0.1f)).Forget();
        CountAfter(Wait.Frames(3)).Forget();
        RunFor(1f);
        // Real seconds and frames have passed; the scaled wait and the physics step are still
        // pending until the scale is 1 again.
        Assert.Equal(2, count);

        Time.Scale = 1f;
        RunFor(0.1f);
        Assert.Equal(4, count);
    }

    [Fact]
    public void RepeatingCallsAndTimersTickUntilTheyAreStopped()
    {
        var timer = new IntervalTimer(0.5f, () => count += 100);
        timer.Start();
        host.InvokeRepeating(Count, 0f, 0.5f);
        RunFor(1.2f);

        timer.Stop();
        host.CancelInvoke(nameof(Count));
        RunFor(2f);

        // Within 1.2 seconds the timer ticks at 0.5 and 1.0 for 200, and the call repeats at 0,
        // 0.5 and 1.0 for 3. The two further seconds add nothing.
        Assert.Equal(203, count);
    }

    private void Count() => count++;

    private async FrameTask CountAfter(Wait wait)
    {
        await wait;
        Count();
    }

    private sealed class Host : Component;
}

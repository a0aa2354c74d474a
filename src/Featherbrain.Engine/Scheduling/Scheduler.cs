/*
 * Keeps pending waits in three queues, one for each moment of the frame at which they are checked.
 * Add picks the queue by the wait's kind; Resume, hooked into the matching phases, runs the
 * continuations whose waits are over and keeps the rest in order. Faulted tasks gather separately
 * until the frame ends.
 */
namespace Featherbrain.Engine.Scheduling;

/// <summary>Resumes routines and tasks when their waits are over, in the order the waits began.</summary>
public sealed class Scheduler : WorldSystem
{
    private readonly List<PendingWait> afterUpdates = [];
    private readonly List<PendingWait> afterStep = [];
    private readonly List<PendingWait> atEndOfFrame = [];
    private readonly List<FrameTask> faulted = [];

    public int PendingCount => afterUpdates.Count + afterStep.Count + atEndOfFrame.Count;

    internal void Add(Wait wait, Action continuation, Routine? routine = null)
    {
        var queue = wait.Kind switch
        {
            WaitKind.PhysicsStep => afterStep,
            WaitKind.EndOfFrame => atEndOfFrame,
            _ => afterUpdates,
        };
        queue.Add(new PendingWait(wait, continuation, routine, World.Current.Clock));
    }

    /// <summary>The fault is logged unless someone has looked at it by the end of the frame.</summary>
    internal void WatchFault(FrameTask task) => faulted.Add(task);

    protected internal override void Attach(World world)
    {
        world.On(FramePhase.AfterStep, () => Resume(afterStep));
        world.On(FramePhase.Routines, () => Resume(afterUpdates));
        world.On(FramePhase.EndOfFrame, () => Resume(atEndOfFrame));
        // Registered after the end-of-frame waits, so a continuation resumed there can still
        // observe a fault before it is logged.
        world.On(FramePhase.EndOfFrame, LogUnobservedFaults);
    }

    private static void Resume(List<PendingWait> queue)
    {
        // Continuations may add waits during the loop; the fixed count leaves those for the next
        // pass. If A and C are over, B is not and A adds D, B moves to index 0, indices 1 and 2
        // are removed, and B, D remain.
        var count = queue.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var pending = queue[i];
            if (!pending.IsAbandoned && !TryResume(pending))
            {
                queue[kept++] = pending;
            }
        }

        queue.RemoveRange(kept, count - kept);
    }

    /// <summary>
    /// An exception counts as resumed, so one failure neither stops the pass nor is retried.
    /// </summary>
    private static bool TryResume(in PendingWait pending)
    {
        try
        {
            if (!pending.IsOver)
            {
                return false;
            }

            pending.Continuation();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        return true;
    }

    private void LogUnobservedFaults()
    {
        faulted.ForEach(static task => task.LogIfUnobserved());
        faulted.Clear();
    }
}

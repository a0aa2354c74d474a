/*
 * Drives an iterator one step at a time: Advance runs it to its next wait and hands that wait to
 * the Scheduler, which calls Advance again when it is over.
 */
namespace Featherbrain.Engine.Scheduling;

/// <summary>A running sequence of steps. Another routine can <c>yield return</c> it to wait for its end.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Action advance;

    internal Routine(IEnumerator<Wait> steps)
    {
        this.steps = steps;
        advance = Advance;
    }

    public bool IsRunning { get; private set; } = true;

    public static implicit operator Wait(Routine routine) => Wait.While(() => routine.IsRunning);

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        try
        {
            // IsRunning is read after MoveNext because the step itself may have called Stop.
            if (steps.MoveNext() && IsRunning)
            {
                World.Current.Get<Scheduler>().Add(steps.Current, advance, this);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }
}

namespace Featherbrain.Engine.Scenes;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs the steps up to their first wait now, and the rest over the next frames while the object stays active.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Object.IsActive || isRetired)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Calls a method after a delay, even if the object has been deactivated. It can be cancelled by the method's name.</summary>
    public void Invoke(Action method, float delay) => Object.World.Get<Invocations>().Add(this, method, delay, repeatEvery: null);

    public void InvokeRepeating(Action method, float delay, float interval) => Object.World.Get<Invocations>().Add(this, method, delay, interval);

    /// <summary>Cancels the pending calls of the named method, or all of them.</summary>
    public void CancelInvoke(string? methodName = null) => Object.World.Get<Invocations>().Cancel(this, methodName);

    public bool IsInvoking(string? methodName = null) => Object.World.Get<Invocations>().IsPending(this, methodName);
}

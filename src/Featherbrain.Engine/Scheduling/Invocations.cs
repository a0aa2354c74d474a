/*
 * Runs a component's method after a delay, once or repeatedly. Add turns the delay into a due time
 * on the world's clock, and in the Routines phase each pending call goes through RunIfDue, which
 * drops calls whose owner is destroyed and runs those that are due. Cancel and IsPending pick
 * calls by owner and method name.
 */
namespace Featherbrain.Engine.Scheduling;

/// <summary>The components' delayed calls.</summary>
internal sealed class Invocations : WorldSystem
{
    private readonly Roster<Call> calls = new();

    public void Add(Component owner, Action method, float delay, float? repeatEvery) =>
        calls.Add(new Call(owner, method, repeatEvery) { Due = World.Current.Clock.Now + delay });

    public void Cancel(Component owner, string? methodName)
    {
        foreach (var call in calls)
        {
            if (call.Matches(owner, methodName))
            {
                calls.Remove(call);
            }
        }
    }

    public bool IsPending(Component owner, string? methodName)
    {
        foreach (var call in calls)
        {
            if (call.Matches(owner, methodName))
            {
                return true;
            }
        }

        return false;
    }

    protected internal override void Attach(World world)
    {
        Action<Call> runIfDue = RunIfDue;
        world.On(FramePhase.Routines, () => calls.ForEach(runIfDue));
    }

    private void RunIfDue(Call call)
    {
        if (call.Owner.IsDestroyed)
        {
            calls.Remove(call);
        }
        else if (World.Current.Clock.Now >= call.Due)
        {
            // Counted from the old due time, so lateness doesn't add up: due at 1.0 with a repeat
            // of 0.5, a call run at 1.02 is next due at 1.5.
            call.Due += call.RepeatEvery ?? 0f;
            if (call.RepeatEvery is null)
            {
                calls.Remove(call);
            }

            call.Method();
        }
    }

    private sealed record Call(Component Owner, Action Method, float? RepeatEvery)
    {
        public double Due { get; set; }

        /// <summary>
        /// A null name matches whatever the owner has pending.
        /// </summary>
        public bool Matches(Component owner, string? methodName) => Owner == owner && (methodName is null || Method.Method.Name == methodName);
    }
}

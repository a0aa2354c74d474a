/*
 * Keeps a stack of state visits, oldest first, of which the last is current. Enter and the
 * transitions push a visit through Begin, while Advance moves the clocks and drops whatever a
 * fully faded-in visit hides. Current relies on the stack never being empty: the constructor
 * begins a first visit through Reset, and dropping always leaves or is followed by one.
 */
namespace Featherbrain.Engine.Animation;

/// <summary>Runs one layer of one animator: the current state, on top of those that are still fading out under it.</summary>
internal sealed class LayerPlayer
{
    private const int MaxOverlap = 5;

    private static readonly GraphState Nothing = new("", []);

    private readonly StatePlayback[] stack = new StatePlayback[MaxOverlap];
    private int count;
    /// <summary>
    /// Reset leaves this alone, so that a visit after it can't be mistaken for one before it.
    /// </summary>
    private int visits;

    public LayerPlayer(GraphLayer layer)
    {
        Layer = layer;
        Reset();
    }

    public GraphLayer Layer { get; }

    public float Weight { get; set; }

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<StatePlayback> Playing => stack.AsSpan(0, count);

    public ref readonly StatePlayback Current => ref stack[count - 1];

    /// <summary>The visit that the state behaviours were last told of.</summary>
    public StatePlayback? Announced { get; set; }

    public void Reset()
    {
        Weight = Layer.Weight;
        Announced = null;
        Begin(Layer.States.Count > 0 ? Layer.States[0] : Nothing, fade: 0, startTime: 0);
    }

    public void Enter(GraphState state, float fade, float? startTime = null)
    {
        // Callers ask for their loop again and again; starting it afresh each time would freeze it.
        if (startTime is not null || !state.Loops || !ReferenceEquals(state, Current.State))
        {
            Begin(state, fade, startTime ?? 0);
        }
    }

    public void Advance(float seconds, ParameterSet parameters)
    {
        if (seconds > 0)
        {
            TakeTransition(parameters);
        }

        for (var i = count - 1; i >= 0; i--)
        {
            stack[i].Advance(seconds, parameters);
            if (stack[i].Fade >= 1)
            {
                // This visit hides those under it, so they need no advancing. The loop has to stop
                // here, as the entries have moved.
                DropOldest(i);
                break;
            }
        }
    }

    private void TakeTransition(ParameterSet parameters)
    {
        foreach (var transition in Layer.Transitions)
        {
            // IsOpen goes first because TryPass uses up triggers when it succeeds.
            if (IsOpen(transition) && parameters.TryPass(transition.Conditions))
            {
                Enter(transition.To, transition.Fade);
                return;
            }
        }
    }

    /// <summary>
    /// A way from any state into the current one needs a trigger; a lasting condition could enter
    /// it again on each advance. ExitTime counts clip lengths, like Time.
    /// </summary>
    private bool IsOpen(GraphTransition transition) => transition.From is null
        ? !ReferenceEquals(transition.To, Current.State) || Array.Exists(transition.Conditions, static condition => condition.IsTrigger)
        : ReferenceEquals(transition.From, Current.State) && Current.Time >= transition.ExitTime;

    private void Begin(GraphState state, float fade, float startTime)
    {
        // With all 5 places taken, 5 + 1 - 5 = 1 visit makes room. Without a fade the new visit
        // hides the others at once, so all of them go.
        DropOldest(fade <= 0 ? count : Math.Max(0, count + 1 - MaxOverlap));
        stack[count++] = new StatePlayback(state, fade, startTime, ++visits);
    }

    private void DropOldest(int number)
    {
        count -= number;
        Array.Copy(stack, number, stack, 0, count);
    }
}

/*
 * Tells outside code what the layers are playing: clip events go to listeners by name, state
 * changes to the behaviours attached to those states. `Advance` calls `Notify` last, so callbacks
 * find the pose and root motion already applied. State changes are announced for every layer, even
 * at zero weight, and before any event is raised.
 */
namespace Featherbrain.Engine.Animation;

public sealed partial class Animator
{
    private readonly Dictionary<string, Action> listeners = [];
    private readonly List<(GraphState State, AnimatorBehaviour Behaviour)> behaviours = [];
    private readonly List<string> dueEvents = [];

    /// <summary>Listens for a clip event. A state raises its events only while it is current and its layer has weight.</summary>
    public void On(string eventName, Action listener)
    {
        if (!Clips.Any(clip => clip.Events.Any(moment => moment.Name == eventName)))
        {
            // Only a warning: the listener is still added below, joining others under the same
            // name.
            ReportMissing("event", eventName);
        }

        listeners[eventName] = listeners.GetValueOrDefault(eventName) + listener;
    }

    public T AddBehaviour<T>(AnimatorName state, T behaviour, int layer = 0)
        where T : AnimatorBehaviour
    {
        if (FindState(state, layer) is { } found)
        {
            behaviours.Add((found, behaviour));
        }

        return behaviour;
    }

    /// <summary>In the order in which they were added.</summary>
    public T[] GetBehaviours<T>() => [.. behaviours.Select(entry => entry.Behaviour).OfType<T>()];

    private void Notify()
    {
        // Collected first: a listener may well play another state.
        dueEvents.Clear();
        foreach (var layer in layers)
        {
            if (layer.Weight > 0 && !layer.Current.IsEmpty)
            {
                layer.Current.Strongest.CollectEvents(dueEvents);
            }
        }

        foreach (var layer in layers)
        {
            Announce(layer);
        }

        // Goes by index because a listener can re-enter the animator, and changing a list during a
        // `foreach` over it throws.
        for (var i = 0; i < dueEvents.Count; i++)
        {
            listeners.GetValueOrDefault(dueEvents[i])?.Invoke();
        }
    }

    private void Announce(LayerPlayer layer)
    {
        var (before, now) = (layer.Announced, layer.Current);
        // Stored before the callbacks run, so each change is announced once. On the first call
        // `before` is null, which never equals a visit, so only the enter callback is told.
        layer.Announced = now;
        if (before?.Visit == now.Visit)
        {
            return;
        }

        if (before is { } left)
        {
            Tell(left, static (behaviour, animator, state) => behaviour.OnStateExit(animator, state));
        }

        Tell(now, static (behaviour, animator, state) => behaviour.OnStateEnter(animator, state));
    }

    private void Tell(in StatePlayback visit, Action<AnimatorBehaviour, Animator, StateInfo> callback)
    {
        // By index, so a callback may add behaviours; one added for this same state is called in
        // this very loop.
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (ReferenceEquals(behaviours[i].State, visit.State))
            {
                callback(behaviours[i].Behaviour, this, visit.Info);
            }
        }
    }
}

/*
 * While enabled, listens to the animator's matching event raiser and answers each event through
 * Respond, which calls onRaised and then the subclass's handler.
 */
namespace Featherbrain.Game.Items;

/// <summary>Does one thing whenever the animator's first raiser of a given name fires.</summary>
public abstract class BaseExecuteOnAnimationEvent : Component
{
    public Action? onRaised;
    public required Animator animator;
    public required string eventName;

    private StateMachineBehaviourEventRaiser? subscribedEvent;

    protected abstract void OnEventRaisedHandler();

    protected override void OnEnable()
    {
        // Looked up afresh on each enable; if none matches, the field becomes null and OnDisable
        // has nothing to unsubscribe.
        subscribedEvent = animator.GetBehaviours<StateMachineBehaviourEventRaiser>()
            .FirstOrDefault(raiser => raiser.EventName == eventName);
        if (subscribedEvent is null)
        {
            Log.Warning($"Can not find event \"{eventName}\"");
            return;
        }

        subscribedEvent.OnRaised += Respond;
    }

    protected override void OnDisable() => subscribedEvent?.OnRaised -= Respond;

    private void Respond()
    {
        // Outside listeners run before the subclass acts.
        onRaised?.Invoke();
        OnEventRaisedHandler();
    }
}

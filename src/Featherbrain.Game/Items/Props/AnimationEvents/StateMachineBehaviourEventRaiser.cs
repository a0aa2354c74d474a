namespace Featherbrain.Game.Items;

/// <summary>Raises a named event as an animator enters or leaves a state. The props of a set piece hang on such events.</summary>
public sealed class StateMachineBehaviourEventRaiser : AnimatorBehaviour
{
    public required string eventName;
    public StatePhase statePhase = StatePhase.Enter;
    public bool log;

    public event Action? OnRaised;

    public enum StatePhase
    {
        Enter,
        Exit,
    }

    public string EventName => eventName;

    public override void OnStateEnter(Animator animator, StateInfo state) => RaiseAt(StatePhase.Enter, animator);

    public override void OnStateExit(Animator animator, StateInfo state) => RaiseAt(StatePhase.Exit, animator);

    private void RaiseAt(StatePhase phase, Animator animator)
    {
        if (phase != statePhase)
        {
            return;
        }

        OnRaised?.Invoke();
        if (log)
        {
            Log.Info($"[EventRaiser] {animator.Object.Name}: raise event '{eventName}' at {phase}");
        }
    }
}

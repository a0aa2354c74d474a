namespace Featherbrain.Game.Core;

/// <summary>Raises <see cref="GameEvent"/>s as an animator enters and leaves a state.</summary>
public sealed class AnimationBehaviourEventRaiser : AnimatorBehaviour
{
    public GameEvent? enterEvent;
    public GameEvent? exitEvent;

    public override void OnStateEnter(Animator animator, StateInfo state) => enterEvent?.Raise();

    public override void OnStateExit(Animator animator, StateInfo state) => exitEvent?.Raise();
}

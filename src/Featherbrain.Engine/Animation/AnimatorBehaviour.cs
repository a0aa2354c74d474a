namespace Featherbrain.Engine.Animation;

/// <summary>Code attached to one state of one animator, told in the animation phase when that state begins and ends.</summary>
public abstract class AnimatorBehaviour
{
    public virtual void OnStateEnter(Animator animator, StateInfo state)
    {
    }

    public virtual void OnStateExit(Animator animator, StateInfo state)
    {
    }
}

namespace Featherbrain.Game.Animals;

/// <summary>The cat stays where it is with one of its idle animations and a sound, then patrols or goes to sleep.</summary>
public sealed class CatIdleState : CatState
{
    private const float SoundInterval = 0.1f;

    public required ComponentStateMachine stateMachine;
    public required NavAgent agent;
    public required Animator animator;
    public List<string> animationNames = [];

    /// <summary>The shortest and longest idle, in seconds.</summary>
    public Vector2 duration = new(3, 6);
    public string audioName = "";
    public float patrolChance = 0.7f;

    /// <summary>Kept for tuning; the chance of sleep is what patrol leaves.</summary>
    public float goToSleepChance = 0.3f;

    public override void OnEnter()
    {
        agent.IsStopped = true;
        AudioManager.Ins.PlaySFX(audioName, Transform.Position, SoundInterval);
        if (animationNames.Count > 0)
        {
            animator.CrossFade(animationNames[Rng.Range(0, animationNames.Count)], Fade);
        }

        WaitThen(duration, Decide).Forget();
    }

    public override void OnExit()
    {
        agent.IsStopped = false;
        CancelWait();
    }

    private void Decide()
    {
        if (Rng.Value < patrolChance)
        {
            stateMachine.ChangeState<CatPatrolState>();
        }
        else
        {
            stateMachine.ChangeState<CatGoToSleepState>();
        }
    }
}

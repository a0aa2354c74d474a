namespace Featherbrain.Game.Npc;

/// <summary>
/// What both officers share: the state they are in, moving and posing, picking a target and noticing the cage.
/// A change of state always exits and re-enters, even into a fresh state of the same kind.
/// </summary>
public abstract partial class LawEnforcementController : Component, ILawEnforcement, INPCController
{
    /// <summary>A navigation sample looks this far around the place aimed for.</summary>
    public const float SampleRadius = 10f;

    public LawEnforcementConfig config = new();

    /// <summary>Looked up on the officer when left empty; the animator and its wrapper among its children.</summary>
    public NavMeshPuppetWithObstacle? follower;
    public required Ragdoll ragdoll;
    public Animator? animator;
    public VisitorAnimatorController? animatorController;
    public AgentLinkMover? agentLinkMover;
    public LookAtController? lookAtController;

    /// <summary>How near the target must be, outside the cage, for him to fight rather than run.</summary>
    public float combatOutCageRange = 6f;

    protected INPCState? currentState;
    protected bool isInteractingByPlayer;
    private bool lastPunchWasRight;

    // Handed over by the manager at every spawn.
    public IActor? ActorPlayer { get; set; }

    public IActor? ActorLittleParrot { get; set; }

    public IActor? InCagePoint { get; set; }

    public KnockoutManager? KnockoutManager { get; set; }

    public bool IsInCage { get; set; }

    /// <summary>Whether the bird has hold of him.</summary>
    public bool IsInteractingByPlayer => isInteractingByPlayer;

    public LawEnforcementConfig Config => config;

    public string? CurrentStateName => currentState?.GetType().Name;

    public NavAgent? Agent => follower?.agent;

    public void ChangeState(INPCState? newState)
    {
        currentState?.OnExit();
        currentState = newState;
        currentState?.OnEnter();
    }

    public INPCState? GetCurrentState() => currentState;

    public Transform GetTransform() => Transform;

    public void SetDestination(Vector3 point, float speed)
    {
        if (follower is { Enabled: true })
        {
            // An order to go somewhere ends a halt, as the agent's coming back to work would.
            follower.agent.IsStopped = false;
            follower.SetSpeed(speed);
            follower.SetDestination(point);
        }
    }

    /// <summary>Heads for the walkable place nearest to a point. Where the mesh has none near, the last order stands.</summary>
    public bool HeadNear(Vector3 point, float speed)
    {
        if (!NavWorld.TrySample(point, SampleRadius, out var found))
        {
            return false;
        }

        SetDestination(found, speed);
        return true;
    }

    public void StopMovement()
    {
        if (follower?.agent is { Enabled: true } agent)
        {
            agent.IsStopped = true;
            agent.Velocity = Vector3.Zero;
        }
    }

    /// <summary>The bird while it can be attacked, else the little parrot in the aviary.</summary>
    public IActor? GetCurrentTarget() =>
        ActorPlayer is not null && KnockoutManager.Exists() && KnockoutManager.CanAttack() ? ActorPlayer : ActorLittleParrot;

    public void PlayLocomotion(float transitionDuration) => animatorController?.PlayLocomotion(transitionDuration);

    public void EnableFightPose() => PlayUpperBody(LawEnforcementAnimHash.FightPose);

    public void DisableFightPose() => PlayUpperBody(LawEnforcementAnimHash.UpperBodyIdle);

    public void SetUpperBodyWeight(float weight) => animatorController?.SetLayerWeight(LawEnforcementAnimHash.UpperBodyLayerIndex, weight);

    public void LookAt(Transform? target) => lookAtController?.target = target;

    /// <summary>A kick two times in five, else a punch; each blow on the other side from the last.</summary>
    public virtual void TriggerPunchAnimation()
    {
        if (animatorController is not { } animation)
        {
            return;
        }

        if (Rng.Value < 0.4f)
        {
            animation.PlayAnimation(lastPunchWasRight ? VisitorAnimHash.KickLeft : VisitorAnimHash.KickRight, 0.1f, LawEnforcementAnimHash.BaseLayerIndex);
            Tween.Delay(0.4f, () => PlayLocomotion(0.2f));
        }
        else
        {
            animation.PlayAnimation(lastPunchWasRight ? LawEnforcementAnimHash.PunchLeft : LawEnforcementAnimHash.PunchRight, 0.1f, LawEnforcementAnimHash.UpperBodyLayerIndex);
            AfterPunch();
        }

        lastPunchWasRight = !lastPunchWasRight;
    }

    public abstract void TriggerCombat(IActor? target);

    public abstract void ReturnToPatrol();

    public abstract bool IsInCombat();

    public abstract bool CanBeHit();

    public abstract void OnHit();

    public abstract void OnCageEntered();

    protected abstract void InitializeStateMachine();

    protected virtual void AfterPunch()
    {
    }

    protected void PlayUpperBody(int hash) => animatorController?.PlayAnimation(hash, 0.2f, LawEnforcementAnimHash.UpperBodyLayerIndex);

    protected override void OnWake()
    {
        follower ??= Object.Get<NavMeshPuppetWithObstacle>();
        animator ??= Object.GetInChildren<Animator>();
        animatorController ??= Object.GetInChildren<VisitorAnimatorController>();
        agentLinkMover ??= Object.Require<AgentLinkMover>();
        agentLinkMover.Initialize();
    }

    protected override void OnStart()
    {
        SetupCageDetection();
        InitializeStateMachine();
    }

    protected override void OnUpdate()
    {
        currentState?.OnUpdate();
        if (animatorController is not null && Agent is { } agent)
        {
            animatorController.SetFloatSpeed(agent.IsOnLink ? 1f : agent.Velocity.Length());
        }
    }

    protected override void OnDestroy()
    {
        if (agentLinkMover is not null)
        {
            agentLinkMover.OnLinkEnd -= OnLinkEnded;
        }
    }
}

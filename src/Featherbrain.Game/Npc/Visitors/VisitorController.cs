namespace Featherbrain.Game.Npc;

/// <summary>A visitor: the one door through which the rest of the game acts on it, and through which its states move it.</summary>
public sealed partial class VisitorController : NPCControllerBase, IOwner, ITriggerEnter
{
    public const string PulledIntoCage = "PullNPCInCage";

    public required Ragdoll ragdoll;

    /// <summary>The one on this object unless set.</summary>
    public VisitorAnimatorController? animatorController;

    /// <inheritdoc cref="animatorController"/>
    public NavMeshPuppetWithObstacle? follower;
    public AgentLinkMover? agentLinkMover;
    public ElectricShocker? electricShocker;
    public EmotionController? emotionController;
    public Tagger? tagger;
    public OwnerSetter? ownerSetter;
    public ParticleEmitter? fireVFX;
    public ParticleEmitter? pukeVFX;
    public LookAtController? lookAt;
    public LookAtIK? lookAtIK;

    /// <summary>Without one, every state falls back on values of its own.</summary>
    public VisitorBehaviorConfig? behaviorConfig;
    public Gender gender;
    public string prefixVoice = "";

    // The spawner hands these out at every spawn.
    public List<Transform> observePoints = [];
    public List<Transform> interactPoints = [];
    public List<Transform> despawnPoints = [];
    public List<Transform> cageEntryPoints = [];
    public Transform? toiletPoint;
    public VisitorSpawner? spawner;
    public PlayerInteraction? playerReference;

    public string Name => VisitorItemFilter.NPCOwnerName;

    public VisitorBehaviorConfig? Config => behaviorConfig;

    public EmotionController? Emotion => emotionController;

    public ParticleEmitter? PukeVFX => pukeVFX;

    public string PrefixVoice => prefixVoice;

    public bool IsInCage { get; set; }

    public string? CurrentStateName => GetCurrentState()?.GetType().Name;

    public NPCStateMachine? GetStateMachine() => stateMachine;

    public VisitorAnimatorController? GetAnimatorController() => animatorController;

    public PlayerInteraction? GetPlayerReference() => playerReference;

    public void SetPlayerReference(PlayerInteraction? player) => playerReference = player;

    public float GetWalkSpeed() => behaviorConfig?.walkSpeed ?? 2f;

    public float GetRunSpeed() => behaviorConfig?.runSpeed ?? 5f;

    public float GetPanicSpeed() => behaviorConfig?.panicSpeed ?? 7f;

    public void SetDestination(Vector3 target, float speed)
    {
        follower?.SetDestination(target);
        follower?.SetSpeed(speed);
    }

    public void StopMovement() => follower?.SetDestination(Transform.Position);

    public void SetLookAt(bool value)
    {
        lookAt?.Enabled = value;
        lookAtIK?.Enabled = value;
    }

    /// <summary>Glides the head off the bird (0) and back onto it (1); turning the look off instead would snap the head.</summary>
    public void SetGaze(float weight) => lookAt?.weight = weight;

    public void SetFireVFX(bool active)
    {
        if (active)
        {
            fireVFX?.Play();
        }
        else
        {
            fireVFX?.Stop();
        }
    }

    public void SetEmotion(Emotion emotion, float intensity, bool forceOverride = false, bool resetOther = false) =>
        emotionController?.SetEmotion(emotion, intensity, EmotionController.DefaultDuration, forceOverride, resetOther);

    public void ReturnToIdle() => ChangeState(new VisitorIdleState(this));

    public void OnVisitorSpawned(VisitorSpawner spawnerRef)
    {
        spawner = spawnerRef;
        stateMachine ??= new NPCStateMachine();
        ReturnToIdle();
        SpawnRandomEquipment();
    }

    public void RequestDespawn()
    {
        if (spawner.Exists())
        {
            spawner.DespawnVisitor(this);
        }
        else
        {
            Object.Destroy();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag is Tags.IN_CAGE_DOOR or Tags.OUT_CAGE_DOOR)
        {
            IsInCage = other.Object.Tag == Tags.IN_CAGE_DOOR;
            tagger?.Add(other.Object.Tag);
            tagger?.Remove(IsInCage ? Tags.OUT_CAGE_DOOR : Tags.IN_CAGE_DOOR);
        }

        if (IsInCage && ragdoll.IsDead)
        {
            QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.Custom, PulledIntoCage);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        animatorController ??= Object.Get<VisitorAnimatorController>();
        follower ??= Object.Get<NavMeshPuppetWithObstacle>();
        agentLinkMover?.Initialize();
        ownerSetter?.SetOwner(this);
    }

    protected override void InitializeStateMachine()
    {
        // A visitor that is sent on an errand in the very frame of its first spawn must not forget it on starting.
        if (GetCurrentState() is null)
        {
            ReturnToIdle();
        }
    }
}

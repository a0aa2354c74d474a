namespace Featherbrain.Game.Npc;

/// <summary>Brings the police officer in at the start, sets him on the bird at a brawl, sends the SWAT officer when he falls, and calls both off.</summary>
public sealed partial class LawEnforcementManager : Singleton<LawEnforcementManager>
{
    public Template? policePrefab;
    public Template? swatPrefab;
    public Transform? policeSpawnPoint;
    public Transform? swatSpawnPoint;
    public IRef<IActor>? actorLittleParrot;
    public IRef<IActor>? actorPlayer;
    public IRef<IActor>? inCagePoint;

    /// <summary>Handed to the officers; <see cref="knockoutManager"/> is the one whose knock-out calls them off. Both are the bird's.</summary>
    public KnockoutManager? cachedPlayerKnockoutManager;
    public KnockoutManager? knockoutManager;
    public VisitorSpawner? visitorSpawner;

    private static LawEnforcementManager? live;

    private PoliceController? policeInstance;
    private SceneObject? policeRootObject;
    private List<Transform> observerPoints = [];

    public PoliceController? Police => policeInstance.OrNull();

    /// <summary>The scene's manager, if it has one; unlike <see cref="Singleton{T}.Ins"/> it makes none.</summary>
    public static LawEnforcementManager? Find() => live.Exists() && live.Object.World == World.Current ? live : null;

    public List<Transform> GetObserverPoints() => observerPoints;

    public void SpawnPolice()
    {
        if (policeInstance.Exists() || policePrefab is null || policeSpawnPoint is null)
        {
            return;
        }

        policeRootObject = Pool.Rent(policePrefab, policeSpawnPoint.Position, policeSpawnPoint.Rotation, Transform);
        policeInstance = policeRootObject.GetInChildren<PoliceController>();
        if (policeInstance is not null)
        {
            InitializeLawEnforcement(policeInstance);
        }
    }

    public void DespawnPolice()
    {
        if (policeRootObject is not null)
        {
            policeInstance?.LeaveDuty();
            Pool.Return(policeRootObject);
        }

        (policeInstance, policeRootObject) = (null, null);
    }

    /// <summary>Takes the police officer off duty wherever he is, and puts him back on at his post.</summary>
    public void RelievePolice()
    {
        // He walks away from his root, which is what the pool puts at the post.
        Police?.Transform.LocalPosition = Vector3.Zero;
        DespawnPolice();
        SpawnPolice();
    }

    /// <summary>The alert, when visitors fall in quick succession. Ignored while he is down or getting up.</summary>
    public void SetPoliceCombatState()
    {
        if (Police is { } police && police.GetCurrentState() is not (PoliceKnockoutState or LawEnforcementStandupState))
        {
            police.ChangeState(new LawEnforcementStandupState(police));
        }
    }

    /// <summary>The stand-down, when the bird is knocked out: the SWAT officer leaves, the police officer patrols again.</summary>
    public void ReturnPatrolLawEnforcement()
    {
        Swat?.ReturnToPatrol();
        if (Police is not { } police)
        {
            return;
        }

        if (police.GetCurrentState() is PoliceKnockoutState or LawEnforcementStandupState)
        {
            police.ragdoll.CanGetUp = true;
            police.ragdoll.IsDead = false;
        }

        police.ReturnToPatrol();
    }

    public void InitializeLawEnforcement(LawEnforcementController officer)
    {
        officer.ActorPlayer = actorPlayer?.Value;
        officer.ActorLittleParrot = actorLittleParrot?.Value;
        officer.KnockoutManager = cachedPlayerKnockoutManager;
        officer.InCagePoint = inCagePoint?.Value;
    }

    /// <summary>The police patrol the visitors' own list of observation points, not a copy.</summary>
    public void CacheObserverPoints()
    {
        if (visitorSpawner is not null)
        {
            observerPoints = visitorSpawner.observePoints;
        }
    }

    protected override void OnWake() => live = this;

    protected override void OnStart()
    {
        CacheObserverPoints();
        SpawnPolice();
        knockoutManager?.OnKnockout += ReturnPatrolLawEnforcement;
        visitorSpawner?.PoliceCalled += SetPoliceCombatState;
    }
}

using Featherbrain.Engine.Animation;

namespace Featherbrain.Engine.Physics;

/// <summary>
/// The physical side of a character. Its limbs follow the animation as kinematic colliders until it is hit, grabbed or killed;
/// then the figure follows them, until it is alive, allowed to get up and at rest. Build one with <see cref="HumanoidRagdoll"/>.
/// </summary>
public sealed partial class Ragdoll : Component
{
    private const float PinRegainedPerSecond = 1f;
    private const float HeldFor = 0.15f;

    private readonly List<Muscle> muscles = [];
    private float stateTime;
    private bool owesGetUp;

    /// <summary>Its get-up clip has begun; the argument says whether it lay on its back.</summary>
    public event Action<bool>? GetUpStarted;

    /// <summary>It is on its feet and pinned again, however it went down.</summary>
    public event Action? GotUp;

    /// <summary>The character's own object, which follows the pelvis while it is down.</summary>
    public required Transform Character { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>Parents come before their children, so the pelvis is first.</summary>
    public IReadOnlyList<Muscle> Muscles => muscles;

    public Muscle Pelvis => muscles[0];

    public RagdollState State
    {
        get;
        private set
        {
            field = value;
            Group.SparesOtherLimbs = value == RagdollState.GettingUp;
        }
    }

    /// <summary>1 when steady. Hits wear it down and time restores it; at 0 the character falls.</summary>
    public float PinWeight { get; private set; } = 1f;

    /// <summary>A dead ragdoll is fully limp and stays down.</summary>
    public bool IsDead
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                owesGetUp = true;
                KnockDown();
            }
        }
    }

    public bool CanGetUp { get; set; } = true;

    /// <summary>Whether a joint has hold of one of its limbs.</summary>
    public bool IsHeld => Time.Now - Group.HeldAt < HeldFor;

    internal BodyGroup Group => field ??= new BodyGroup { Wearer = Character };

    private bool MayRise => !IsDead && CanGetUp && !IsHeld;

    /// <summary>The muscle of the named bone.</summary>
    public Muscle this[string bone] =>
        muscles.Find(muscle => muscle.Bone.Name == bone) ?? throw new ArgumentException($"No muscle moves {bone}.", nameof(bone));

    /// <summary>Stands the character up somewhere, alive and with nothing left of its last fall. No event is raised.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        (IsDead, CanGetUp, owesGetUp) = (false, true, false);
        Group.HeldAt = float.NegativeInfinity;
        Pin(RagdollState.Pinned);
        Character.SetPose(position, rotation);
        Animator.Advance(0);
        FollowBones();
    }

    /// <summary>Takes all speed and spin out of the limbs.</summary>
    public void StopLimbs()
    {
        foreach (var muscle in muscles)
        {
            (muscle.Body.Velocity, muscle.Body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
    }

    internal void Add(Muscle muscle)
    {
        muscles.Add(muscle);
        muscle.Body.Group = Group;
        Animator.Claim(muscle.Bone);
    }

    /// <summary>Runs after the animation and its IK have posed the bones.</summary>
    internal void Advance()
    {
        stateTime += Time.Delta;
        if (IsDead || IsHeld)
        {
            KnockDown();
        }

        if (State == RagdollState.Down)
        {
            LieDown();
            return;
        }

        PinWeight = Scalar.MoveTowards(PinWeight, 1f, PinRegainedPerSecond * Time.Delta);
        if (State == RagdollState.GettingUp)
        {
            GetUp();
        }

        FollowBones();

        // This also pays for a fall that was cut short by switching the ragdoll off.
        if (State == RagdollState.Pinned && owesGetUp && CanGetUp)
        {
            owesGetUp = false;
            GotUp?.Invoke();
        }
    }

    protected internal override void OnEnable()
    {
        Object.World.Get<RagdollSystem>().Ragdolls.Add(this);
        FollowBones();
    }

    protected internal override void OnDisable()
    {
        Object.World.Get<RagdollSystem>().Ragdolls.Remove(this);
        Pin(RagdollState.Pinned);
    }

    private void Pin(RagdollState state)
    {
        (State, stateTime, PinWeight) = (state, 0f, 1f);
        Character.Object.Get<Body>()?.Group.Holder = null;
        reachThrough.Release(all: true);
        foreach (var muscle in muscles)
        {
            muscle.SetPhysical(false);
        }
    }

    private void FollowBones()
    {
        foreach (var muscle in muscles)
        {
            muscle.FollowBone();
        }
    }
}

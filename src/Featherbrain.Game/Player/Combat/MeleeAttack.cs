/*
 * Turns a press of the attack into at most one kick per cooldown. Activate calls Strike, whose
 * sweep marks each victim as hit and applies force, and PushTheFallen sweeps again a physics step
 * later for bodies that have just gone limp. Both passes share ApplyHit, where isHitted lets only
 * the kick's first contact raise quest events, haptics, sound and the impact effect.
 */
namespace Featherbrain.Game.Player;

/// <summary>The bird's kick: a short sweep ahead that bowls over everyone in reach.</summary>
public sealed class MeleeAttack : Component, IAbility
{
    private const float SweepRadius = 0.5f;
    private const float EffectSeconds = 2f;

    public required FloatVariable attackCooldown;
    public required Template hitEffectPrefab;
    public required PlayerInteraction playerInteraction;
    public Transform? attackOrigin;
    public LayerMask hitLayer;
    public float attackRange = 2f;
    public float ragdollHitForce = 5f;
    public float unpinOnHit = 10f;

    [Inject]
    private IHapticService hapticService = null!;

    private readonly Hit[] targets = new Hit[64];
    private readonly Hit[] results = new Hit[8];
    private readonly List<IHittable> victims = [];
    private float lastAttackTime;
    private bool isHitted;

    public bool CanActivate() => Time.Now >= lastAttackTime + attackCooldown.value;

    public void Activate()
    {
        if (!CanActivate())
        {
            return;
        }

        isHitted = true;
        // The cooldown is spent even when the kick meets nothing: with a cooldown of 0.5, a kick
        // at 10 blocks the next until 10.5.
        lastAttackTime = Time.Now;
        if (attackOrigin is not null)
        {
            Strike(attackOrigin);
        }
    }

    protected override void OnDrawDebug()
    {
        if (attackOrigin is not null)
        {
            DebugDraw.Sphere(attackOrigin.Position, SweepRadius, Color.Red);
            DebugDraw.Line(attackOrigin.Position, attackOrigin.Position + attackOrigin.Forward * attackRange, Color.Red);
        }
    }

    /// <summary>
    /// A part that belongs to someone resolves to that owner; anything else counts only if it is an
    /// owner itself.
    /// </summary>
    private static IOwner? OwnerOf(SceneObject struck) =>
        struck.Get<IOwnable>() is { } part && part.HasOwner() ? part.Owner : struck.Get<IOwner>();

    private void Strike(Transform origin)
    {
        victims.Clear();
        foreach (var hit in Sweep(origin, targets))
        {
            // A body is many colliders: one that this very kick felled mustn't count as already down.
            if (hit.Collider.Object.GetInParents<IHittable>() is not { } victim || victims.Contains(victim))
            {
                continue;
            }

            if (!victim.CanBeHit())
            {
                return;
            }

            victim.OnHit();
            ApplyHit(origin, hit);
            victims.Add(victim);
        }

        if (victims.Count > 0)
        {
            StartRoutine(PushTheFallen(origin));
        }
        else
        {
            AudioManager.Ins.PlaySFX(SoundIds.SwingMelee);
        }
    }

    /// <summary>Whoever was hit only goes limp in the next physics step, and should feel the kick then.</summary>
    private IEnumerator<Wait> PushTheFallen(Transform origin)
    {
        yield return Wait.PhysicsStep();
        // A fresh sweep finds the bodies where they are now. It goes over each collider it meets,
        // not one per victim, up to the eight that results holds.
        foreach (var hit in Sweep(origin, results))
        {
            ApplyHit(origin, hit);
        }
    }

    /// <summary>
    /// The span looks into the buffer itself, so the next sweep into the same buffer overwrites it.
    /// </summary>
    private Span<Hit> Sweep(Transform origin, Hit[] buffer) =>
        buffer.AsSpan(0, PhysicsQuery.SphereCastAll(origin.Position, SweepRadius, origin.Forward, buffer, attackRange, hitLayer));

    private void ApplyHit(Transform origin, in Hit hit)
    {
        // A muscle is driven along the kick, while a loose body is pushed from the attack origin
        // towards the contact point. Kinematic bodies get no force here but still count for the
        // feedback below.
        if (hit.Body?.Object.Get<Muscle>() is { } muscle)
        {
            muscle.Hit(unpinOnHit, origin.Forward * ragdollHitForce, hit.Point);
        }
        else if (hit.Body is { IsKinematic: false } body)
        {
            body.AddForce((hit.Point - origin.Position).Normalized() * ragdollHitForce, ForceKind.Impulse);
        }

        if (isHitted)
        {
            Report(hit.Collider.Object);
            hapticService.Medium();
            AudioManager.Ins.PlaySFX(SoundIds.Punch);
            ShowImpact(hit.Point, hit.Normal).Forget();
            isHitted = false;
        }
    }

    private void Report(SceneObject struck)
    {
        var itemId = playerInteraction.CurrentItem?.ItemID.ToString() ?? string.Empty;
        // Raised twice for an owned target, so that a step can match anyone or one owner: item
        // Broom and owner Ann give Broom, then BroomAnn.
        QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.HitSomeone, itemId);
        if (OwnerOf(struck) is { } owner)
        {
            QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.HitSomeone, itemId + owner.Name);
        }
    }

    private async FrameTask ShowImpact(Vector3 point, Vector3 normal)
    {
        var effect = Pool.Rent(hitEffectPrefab, point, Quat.LookAlong(normal));
        await Wait.Seconds(EffectSeconds, DestroyToken);
        Pool.Return(effect);
    }
}

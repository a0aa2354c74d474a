/*
 * Runs each attack in a fixed order: Activate checks the cooldown, notes the time, and calls the
 * start hook, the weapon's own attack and the end hook. Subclasses supply the attack, and can find
 * targets with DetectHitsInRange and pass each to ApplyDamageToHit.
 */
namespace Featherbrain.Game.Items;

/// <summary>A hand weapon that attacks when used, and then needs a moment.</summary>
public abstract class UseableItemBase : ItemBase, IUseableItem, IAbility
{
    private const int MostHits = 256;

    public int damage = 10;
    public float attackCooldown = 1;
    public float attackRange = 3;
    public LayerMask hitLayer;
    public float ragdollHitForce = 10;
    public float unpinOnHit = 10;

    /// <summary>
    /// Starts at zero, so with a cooldown of 1 the first attack has to wait until Time.Now reaches
    /// 1.
    /// </summary>
    protected float lastAttackTime;

    private Hit[]? hits;

    public void SetAnimation(QelCharacterAnimation animation)
    {
    }

    public virtual void Use() => Activate();

    public virtual void Activate()
    {
        if (!CanActivate())
        {
            return;
        }

        // Set before the hooks, so the cooldown runs from the start of the attack.
        lastAttackTime = Time.Now;
        OnAttackStart();
        PerformWeaponSpecificAttack();
        OnAttackEnd();
    }

    public virtual bool CanActivate() => Time.Now >= lastAttackTime + attackCooldown;

    protected abstract void PerformWeaponSpecificAttack();

    protected virtual void OnAttackStart()
    {
    }

    protected virtual void OnAttackEnd()
    {
    }

    /// <summary>Valid until the next call.</summary>
    protected ReadOnlySpan<Hit> DetectHitsInRange(Vector3 origin, Vector3 direction, float radius)
    {
        // One buffer is made on first use and then overwritten by every sweep, so a caller must
        // finish with a span before sweeping again.
        hits ??= new Hit[MostHits];
        return hits.AsSpan(0, PhysicsQuery.SphereCastAll(origin, radius, direction, hits, attackRange, hitLayer));
    }

    protected void ApplyDamageToHit(in Hit hit)
    {
        hit.Collider.Object.Get<IDamageable>()?.TakeDamage(damage);
        // Normalizing makes the push equally strong at any distance; it points from the weapon to
        // the point hit.
        var force = (hit.Point - Transform.Position).Normalized() * ragdollHitForce;
        // The plain impulse is only for bodies that TryHit did not handle, and kinematic ones are
        // left out. A target without IDamageable is still pushed.
        if (!RagdollPush.TryHit(hit.Body, unpinOnHit, force, hit.Point) && hit.Body is { IsKinematic: false } body)
        {
            body.AddForce(force, ForceKind.Impulse);
        }
    }
}

/*
 * Use leads to Activate, which takes the grenade out of the hand, throws it and starts BurnFuse.
 * When the fuse runs out, Explode strikes what is in reach, a second pass follows if somebody was
 * knocked out, and the grenade goes back to the pool. OnEnable resets the state for each new use,
 * and OnDisable stops any fuse still burning.
 */
namespace Featherbrain.Game.Items;

/// <summary>Thrown by the use button; when its fuse ends it bowls over everyone near it.</summary>
public sealed class Grenade : GrippedItem, IUseableItem, IAbility
{
    private const float SecondsInAMinute = 60;

    public LayerMask throwableLayer;
    public float throwForce;

    /// <summary>In minutes.</summary>
    public float fuseTime = 1;

    public float explosionRadius = 5;
    public LayerMask hitLayer;
    public float ragdollHitForce = 15;
    public float unpinOnHit = 20;

    /// <summary>Must go back to the pool by itself.</summary>
    public Template? explosionVFXPrefab;

    public int damage = 10;
    public float throwCooldown = 1;

    /// <summary>How many of the colliders in reach the blast's first pass handles; the buffer is made once, when the grenade wakes.</summary>
    public int resultSlots = 8;

    private Collider[] results = [];
    private bool hasExploded;
    private float lastThrowTime;
    private PlayerInteraction? playerInteraction;
    private bool canRespawn;

    /// <summary>
    /// Lit from Activate until the next OnEnable, the same span in which it may not respawn.
    /// </summary>
    public bool IsLit => !canRespawn;

    public void Use() => Activate();

    public void SetAnimation(QelCharacterAnimation animation) => playerInteraction ??= animation.Object.Get<PlayerInteraction>();

    /// <summary>
    /// With a cooldown of 1, a throw at 12.0 allows the next from 13.0.
    /// </summary>
    public bool CanActivate() => Time.Now >= lastThrowTime + throwCooldown;

    public override bool CanRespawn() => canRespawn;

    public void Activate()
    {
        if (!CanActivate())
        {
            return;
        }

        canRespawn = false;
        // The hand lets go before the throw, so that the force acts on a grenade that is no longer
        // held.
        playerInteraction?.OnDropButton();
        OnThrow(AimPoint.DirectionFrom(Transform.Position, throwableLayer, AimPoint.ThrowRange) * throwForce);
        lastThrowTime = Time.Now;
        StartRoutine(BurnFuse());
        AudioManager.Ins.PlaySFX(SoundIds.GrenadePin);
        AudioManager.Ins.PlaySFX(SoundIds.Throw);
    }

    protected override void OnWake()
    {
        base.OnWake();
        results = new Collider[resultSlots];
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (hasExploded, canRespawn) = (false, true);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        base.OnDisable();
    }

    protected override void OnDrawDebug() => DebugDraw.Sphere(Transform.Position, explosionRadius, Color.Red);

    private IEnumerator<Wait> BurnFuse()
    {
        // A fuseTime of 1 burns for 60 seconds.
        yield return Wait.Seconds(fuseTime * SecondsInAMinute);
        // A grenade used again after its cooldown has two fuses burning. The first to end explodes
        // it, and this stops the other from doing so again during the wait for the physics step.
        if (hasExploded)
        {
            yield break;
        }

        if (Explode())
        {
            // Those who were knocked out only go limp in the next step.
            yield return Wait.PhysicsStep();
            // This query makes its own array, so resultSlots does not limit the second pass.
            Array.ForEach(PhysicsQuery.OverlapSphere(Transform.Position, explosionRadius, hitLayer), Blast);
        }

        StopAllRoutines();
        Pool.Return(Object);
    }

    /// <summary>Says whether it knocked anybody out.</summary>
    private bool Explode()
    {
        hasExploded = true;
        if (explosionVFXPrefab is not null)
        {
            Pool.Rent(explosionVFXPrefab, Transform.Position, Quaternion.Identity);
        }

        var hitSomeone = false;
        // Only the slots filled by this query are read; those after them may hold colliders from
        // an earlier blast.
        foreach (var collider in results.AsSpan(0, PhysicsQuery.OverlapSphere(Transform.Position, explosionRadius, results, hitLayer)))
        {
            // The victim is looked for up the hierarchy, as the collider may be only a limb. One
            // that cannot be hit now is blasted like any other object.
            if (collider.Object.GetInParents<IHittable>() is { } victim && victim.CanBeHit())
            {
                victim.OnHit();
                hitSomeone = true;
            }
            else
            {
                Blast(collider);
            }
        }

        return hitSomeone;
    }

    private void Blast(Collider collider)
    {
        collider.Object.Get<IDamageable>()?.TakeDamage(damage);
        // Distance does not weaken the push: for a collider level with the grenade the direction
        // is one outward and one up, so a force of 15 comes to about 21.
        var force = RagdollPush.UpAndAway(Transform.Position, collider.Transform.Position) * ragdollHitForce;
        RagdollPush.TryHit(collider.Body, unpinOnHit, force, collider.ClosestPoint(Transform.Position));
    }
}

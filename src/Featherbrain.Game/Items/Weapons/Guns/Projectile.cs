/*
 * Chooses what a shot does by what it strikes, testing in a fixed order: another Projectile, a
 * Muscle, the NPC tag, the environment tags, then anything else. Another Projectile is ignored;
 * the other cases lead to ReturnToPool, at once or after a delay. A character who can be hit is
 * told so first, and the bodies around the hit point are pushed a moment later by PushTheFallen.
 */
namespace Featherbrain.Game.Items;

/// <summary>A shot of the bird's: it knocks people down and marks the scenery.</summary>
public sealed class Projectile : PooledProjectile
{
    public const int MAX_RAGDOLL_HITS = 10;

    private const float RescanDelay = 0.01f;

    public float minDestroyTime = 0.5f;
    public float maxDestroyTime = 2;
    public List<string> environmentTags = [];
    public bool destroyImmediatelyOnImpactEnvironment = true;
    public string npcTag = Tags.NPC;
    public bool destroyImmediatelyOnImpactNPC = true;
    public Template[]? concreteImpactPrefabs;
    public float ragdollHitForce = 5;
    public float unpinOnHit = 10;
    public float ragdollScanRadius = 1;
    public LayerMask hitLayer;
    public AxisLocks startConstraints;

    private readonly Collider[] ragdollHits = new Collider[MAX_RAGDOLL_HITS];
    private Body rb = null!;

    public Vector3 GetHitDirection(Vector3 hitPoint) => (hitPoint - Transform.Position).Normalized();

    public void ApplyRagdollHit(Muscle muscle, Vector3 hitPoint) => ApplyRagdollHit(muscle, hitPoint, GetHitDirection(hitPoint));

    public void ApplyRagdollHit(Muscle muscle, Vector3 hitPoint, Vector3 hitDirection) =>
        muscle.Hit(unpinOnHit, hitDirection * ragdollHitForce, hitPoint);

    public void HandleNPCHit(SceneObject npc, Vector3 hitPoint, Vector3 hitNormal)
    {
        // Blood shows even when the character cannot be hit now; the shot is then returned without
        // OnHit or a push.
        SpawnImpactEffect(bloodImpactPrefabs, hitPoint, hitNormal);
        if (npc.GetInParents<IHittable>() is not { } victim || !victim.CanBeHit())
        {
            ReturnToPool();
            return;
        }

        victim.OnHit();
        StartRoutine(PushTheFallen(hitPoint));
    }

    protected override void OnWake() => rb = Object.Require<Body>();

    protected override void OnEnable()
    {
        // A shot that stuck last time went back with all its axes locked, and could not fly again
        // without this.
        rb.Locks = startConstraints;
        base.OnEnable();
    }

    protected override void OnImpact(in Collision collision)
    {
        var struck = collision.Object;
        if (struck.Get<Projectile>() is not null)
        {
            // Shots that touch each other fly on; otherwise they would reach the last branches and
            // be returned or left to linger.
            return;
        }

        Log.Info(struck.Name);
        if (struck.Get<Muscle>() is { } muscle)
        {
            ApplyRagdollHit(muscle, collision.Point);
            ReturnToPool();
        }
        else if (struck.Tag == npcTag)
        {
            HandleNPCHit(struck, collision.Point, collision.Normal);
        }
        else if (environmentTags.Contains(struck.Tag))
        {
            SpawnImpactEffect(concreteImpactPrefabs, collision.Point, collision.Normal);
            VanishOrStick(destroyImmediatelyOnImpactEnvironment);
        }
        else if (destroyOnImpact)
        {
            ReturnToPool();
        }
        else
        {
            Linger();
        }
    }

    private IEnumerator<Wait> PushTheFallen(Vector3 hitPoint)
    {
        yield return Wait.Seconds(RescanDelay);
        // The direction is worked out after the wait, from where the shot is by then to the point
        // it first hit.
        RagdollPush.HitAround(hitPoint, ragdollScanRadius, hitLayer, ragdollHits, unpinOnHit, GetHitDirection(hitPoint) * ragdollHitForce);
        VanishOrStick(destroyImmediatelyOnImpactNPC);
    }

    private void VanishOrStick(bool vanishes)
    {
        if (vanishes)
        {
            ReturnToPool();
            return;
        }

        rb.Halt();
        // Halted and locked, the shot stays where it struck until Linger's time is up.
        rb.Locks = AxisLocks.All;
        Linger();
    }

    /// <summary>
    /// The destroyAfter countdown from OnEnable is still running, so the earlier of the two returns
    /// the shot; the flag in ReturnToPool keeps that to once.
    /// </summary>
    private void Linger() => ReturnAfter(Rng.Range(minDestroyTime, maxDestroyTime));
}

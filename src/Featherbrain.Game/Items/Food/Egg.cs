/*
 * Nothing happens on a collision until OnPickup clears hasExploded; from then on, the first one
 * that reaches forceThreshold runs Explode. That calls OnHit on whoever in reach can be hit and
 * pushes the muscles of the rest at once. If anyone was hit, PushOnceLimp pushes again a moment
 * later, and the egg goes back to the pool only after that.
 */
namespace Featherbrain.Game.Items;

/// <summary>Harmless until the bird has held it; after that, its first hard knock blasts everyone nearby off their feet.</summary>
public sealed class Egg : PickableItem, ICollisionEnter
{
    private const float RagdollDelay = 0.01f;

    public float forceThreshold = 5;
    public float explosionRadius = 3;
    public LayerMask hitLayer;
    public float ragdollHitForce = 15;
    public float unpinOnHit = 20;
    public Template? explosionVFXPrefab;
    public required Template knockOutVFXPrefab;

    /// <summary>
    /// Both passes of a blast refill this one array, and its 256 slots cap how many colliders a
    /// pass can see.
    /// </summary>
    private readonly Collider[] reached = new Collider[256];
    private bool hasExploded = true;
    /// <summary>
    /// Keeps the knock-out effect to one per pickup, however many muscles are pushed.
    /// </summary>
    private bool hasMuscle;

    public override void OnPickup(Transform? hand, bool config)
    {
        base.OnPickup(hand, config);
        hasExploded = false;
        hasMuscle = false;
    }

    // An egg that was eaten goes back to the pool still armed.
    public override void OnRentedAgain()
    {
        base.OnRentedAgain();
        hasExploded = true;
    }

    public void OnCollisionEnter(Collision collision)
    {
        // Force is impulse over the physics step: at a step of 0.02 s, an impulse of 0.1 gives 5,
        // the default threshold.
        if (!hasExploded && collision.Force() >= forceThreshold)
        {
            Explode();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopAllRoutines();
    }

    protected override void OnDrawDebug() => DebugDraw.Sphere(Transform.Position, explosionRadius, Color.Yellow);

    private void Explode()
    {
        hasExploded = true;
        Impact.ShowEffect(explosionVFXPrefab, Transform)?.Get<ParticleEmitter>()?.Play();
        var hitSomeone = false;
        foreach (var collider in CollidersInReach())
        {
            if (collider.Object.GetInParents<IHittable>() is { } victim && victim.CanBeHit())
            {
                victim.OnHit();
                hitSomeone = true;
            }
            else
            {
                PushRagdoll(collider);
            }
        }

        if (hitSomeone)
        {
            // The egg must stay out of the pool until the routine ends, because OnDisable stops
            // its routines.
            StartRoutine(PushOnceLimp());
        }
        else
        {
            Pool.Return(Object);
        }
    }

    // Those who were just knocked out need a moment to go limp before a push can move them.
    private IEnumerator<Wait> PushOnceLimp()
    {
        yield return Wait.Seconds(RagdollDelay);
        foreach (var collider in CollidersInReach())
        {
            PushRagdoll(collider);
        }

        Pool.Return(Object);
    }

    private Span<Collider> CollidersInReach()
    {
        return reached.AsSpan(0, PhysicsQuery.OverlapSphere(Transform.Position, explosionRadius, reached, hitLayer));
    }

    private void PushRagdoll(Collider collider)
    {
        if (collider.Body?.Object.Get<Muscle>() is not { } muscle)
        {
            return;
        }

        // Only the direction depends on where the collider is: at 1 m or at 3 m the push has the
        // same strength, 15 by default.
        var direction = (collider.Transform.Position - Transform.Position).Normalized();
        muscle.Hit(unpinOnHit, direction * ragdollHitForce, collider.ClosestPoint(Transform.Position));
        if (!hasMuscle)
        {
            hasMuscle = true;
            Pool.Rent(knockOutVFXPrefab, collider.Transform.Position, Quaternion.Identity);
        }
    }
}

/*
 * Each contact yields a push direction from this object's position and the contact point, scaled
 * by ragdollHitForce and applied around that point.
 */
namespace Featherbrain.Game.Items;

/// <summary>Throws the limbs near whatever its object strikes into the air.</summary>
public sealed class OnCollisionEnterForceToRagdollApplier : Component, ICollisionEnter
{
    public float radius;
    public LayerMask hitLayer;
    public float ragdollHitForce = 5;
    public float unpinOnHit = 10;

    /// <summary>
    /// Reused for every contact, so a hit allocates no new array.
    /// </summary>
    private readonly Collider[] hits = new Collider[8];

    public void OnCollisionEnter(Collision collision)
    {
        var force = RagdollPush.UpAndAway(Transform.Position, collision.Point) * ragdollHitForce;
        RagdollPush.HitAround(collision.Point, radius, hitLayer, hits, unpinOnHit, force);
    }

    protected override void OnDrawDebug() => DebugDraw.Sphere(Transform.Position, radius, Color.Red);
}

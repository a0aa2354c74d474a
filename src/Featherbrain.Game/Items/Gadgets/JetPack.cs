/*
 * OnPickup looks for an IHittable above the hand: without one the pack is carried as usual, and
 * with one that is a component it is strapped on and Activate starts the flight. While isActive is
 * set, OnUpdate counts the time down and keeps hitting the wearer, and OnFixedUpdate steers and
 * lifts. When the time runs out, Deactivate lets go of the wearer, unequips the pack and puts out
 * the flames.
 */
namespace Featherbrain.Game.Items;

/// <summary>Carried like anything else; put on a person, it straps them on and takes off with them.</summary>
public sealed class JetPack : PickableItem
{
    /// <summary>
    /// Below this speed the velocity gives no usable direction to turn towards.
    /// </summary>
    private const float Stillness = 1e-5f;

    /// <summary>Goes on each nozzle while it flies. Without it there are no flames.</summary>
    public Template? jetPackFireFX;
    public Transform? fireLeft;
    public Transform? fireRight;
    public required SoundSource audioSource;

    /// <summary>Metres a second squared, whatever the load.</summary>
    public float upForce = 20;
    public required Body jetpackRigidbody;

    /// <summary>Seconds of flight.</summary>
    public float activeTime = 10;

    private float currentTime;
    private bool isActive;
    private SceneObject? fxLeft;
    private SceneObject? fxRight;
    private IHittable? hittable;
    private CharacterInteractionIK? characterInteractionIK;
    private Transform? currentHoldingTransform;

    public bool IsActive => isActive;

    public override void OnPickup(Transform? hand, GripType gripType, bool useConfig)
    {
        // A null hand gives a null hittable, and so an ordinary pickup.
        hittable = hand?.Object.GetInParents<IHittable>();
        if (hittable is null)
        {
            base.OnPickup(hand, gripType, useConfig);
            return;
        }

        currentHoldingTransform = hand;
        hittable.OnHit();
        if (hittable is Component wearer)
        {
            // Of all the wearer's handles, the one nearest to the pack takes it.
            characterInteractionIK = wearer.Object.GetAllInChildren<CharacterInteractionIK>()
                .MinBy(handle => Vector3.DistanceSquared(handle.Transform.Position, Transform.Position));
            characterInteractionIK?.OnPickup(Transform, false);
            Activate();
        }
    }

    protected override void OnUpdate()
    {
        if (!isActive)
        {
            return;
        }

        currentTime -= Time.Delta;
        if (currentTime <= 0)
        {
            currentTime = 0;
            Deactivate();
        }
        else
        {
            // Repeated each frame of the flight, not just at the start.
            hittable?.OnHit();
        }
    }

    protected override void OnFixedUpdate()
    {
        if (!isActive)
        {
            return;
        }

        var velocity = jetpackRigidbody.Velocity;
        if (velocity.Length() > Stillness)
        {
            // Turns the pack by the arc from its up axis to its direction of travel: upright and
            // moving along +X, it tips 90 degrees until its top points along +X.
            Transform.Rotation = Quat.FromTo(Transform.Up, velocity.Normalized()) * Transform.Rotation;
        }

        // Given as an acceleration, so the body's mass doesn't change the lift.
        jetpackRigidbody.AddForce(Vec.Up * upForce, ForceKind.Acceleration);
    }

    private void Activate()
    {
        if (isActive)
        {
            return;
        }

        (isActive, currentTime) = (true, activeTime);
        // A kinematic body ignores forces, so the lift would do nothing without this.
        rb.IsKinematic = false;
        audioSource.Play();
        if (jetPackFireFX is not null)
        {
            fxLeft = LightNozzle(fireLeft, jetPackFireFX);
            fxRight = LightNozzle(fireRight, jetPackFireFX);
        }
    }

    private void Deactivate()
    {
        if (!isActive)
        {
            return;
        }

        characterInteractionIK?.OnDrop();
        isActive = false;
        audioSource.Stop();
        // The slot is found through the holding transform, so this must come before the fields are
        // cleared.
        currentHoldingTransform?.Object.GetInParents<EquipmentSlot>()?.TryUnequip();
        (currentHoldingTransform, hittable, characterInteractionIK) = (null, null, null);
        PutOut(ref fxLeft);
        PutOut(ref fxRight);
    }

    private static SceneObject? LightNozzle(Transform? nozzle, Template flame) =>
        nozzle is null ? null : Pool.Rent(flame, nozzle.Position, nozzle.Rotation, nozzle);

    /// <summary>
    /// Clears the caller's field as well, so that a flame already returned can't go back to the
    /// pool twice.
    /// </summary>
    private static void PutOut(ref SceneObject? flame)
    {
        if (flame is not null)
        {
            Pool.Return(flame);
            flame = null;
        }
    }
}

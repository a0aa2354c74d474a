/*
 * Activate hands the throw to PlayerInteraction, and OnThrow marks the weapon as thrown.
 * OnCollisionEnter then decides whether it sticks, and either books its return to the pool, for a
 * ragdoll, or tells the subclass what was struck. ComeLoose undoes all this and runs on each
 * pickup and each new rental, so a subclass that overrides it must call the base.
 */
namespace Featherbrain.Game.Items;

/// <summary>A weapon that is used by throwing it, and that sticks point first in what it strikes.</summary>
public abstract class StickingWeapon : PickableItem, IAbility, IUseableItem, ICollisionEnter
{
    private const float SecondsInAVictim = 2;

    /// <summary>How far from the surface the point comes to rest.</summary>
    public float stickDepth;

    public LayerMask stickableLayers = LayerMask.All;
    public float unpinOnHit = 20;
    public float ragdollHitForce;

    /// <summary>Shown where it hits somebody.</summary>
    public required Template hitVFX;

    protected bool isStuck;

    private bool hasBeenThrown;
    private PlayerInteraction? playerInteraction;
    private Tween? pendingReturn;
    /// <summary>
    /// Each collider's own exclusions, index for index with cols, taken on waking so that ComeLoose
    /// can restore them after Stick has excluded everything.
    /// </summary>
    private LayerMask[] exclusions = [];

    /// <summary>The part that goes in.</summary>
    protected abstract Transform Point { get; }

    protected virtual bool MayStick => true;

    protected virtual bool ReturnsInRealTime => false;

    protected Vector3 PointDirection => (Point.Position - Transform.Position).Normalized();

    public bool CanActivate() => true;

    public void Activate() => playerInteraction?.OnThrowButton(null);

    public void Use()
    {
    }

    public void SetAnimation(QelCharacterAnimation animation) => playerInteraction ??= animation.Object.Get<PlayerInteraction>();

    public override void OnPickup(Transform? hand, GripType gripType, bool useConfig)
    {
        // A weapon pulled out of something is still its child, kinematic and without collisions,
        // so all three are undone before the base puts it in the hand.
        ComeLoose();
        Transform.SetParent(null);
        rb.IsKinematic = false;
        base.OnPickup(hand, gripType, useConfig);
    }

    public override void OnThrow(Vector3 force)
    {
        base.OnThrow(force);
        hasBeenThrown = true;
    }

    public override void OnRentedAgain()
    {
        ComeLoose();
        base.OnRentedAgain();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (isStuck || IsHeld || !stickableLayers.Contains(collision.Object.Layer))
        {
            return;
        }

        if (MayStick)
        {
            Stick(collision);
        }

        if (collision.Object.Layer == GameLayers.Ragdoll)
        {
            // Booked once, however many limbs it touches, and even if it bounced off. ComeLoose
            // cancels it, so a weapon picked up within the two seconds is not taken from the hand.
            pendingReturn ??= Tween.Delay(SecondsInAVictim, () => Pool.Return(Object), ReturnsInRealTime);
        }
        else
        {
            OnStruckThing(collision);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        exclusions = Array.ConvertAll(cols, collider => collider.ExcludeLayers);
    }

    protected virtual void OnStruckThing(in Collision collision)
    {
    }

    /// <summary>The last step of sticking, whatever it stuck in.</summary>
    protected virtual void OnStuck()
    {
    }

    /// <summary>Forgets the last throw and all that came of it.</summary>
    protected virtual void ComeLoose()
    {
        (isStuck, hasBeenThrown) = (false, false);
        pendingReturn?.Kill();
        pendingReturn = null;
        for (var i = 0; i < exclusions.Length; i++)
        {
            cols[i].ExcludeLayers = exclusions[i];
        }
    }

    /// <summary>
    /// Turns the whole weapon by the rotation that carries its present point direction onto the
    /// wanted one.
    /// </summary>
    protected void TurnPointTowards(Vector3 direction) => Transform.Rotation = Quat.FromTo(PointDirection, direction) * Transform.Rotation;

    private void Stick(in Collision collision)
    {
        isStuck = true;
        // Turning swings the point about the weapon's origin, so this must precede the move, which
        // measures from where the point is now.
        TurnPointTowards(-collision.Normal);
        // Moves the weapon by what the point lacks. With a contact at height 0, an upward normal
        // and a stickDepth of 0.1, a point at 0.3 moves down 0.2.
        Transform.Position += collision.Point + collision.Normal * stickDepth - Point.Position;
        rb.IsKinematic = true;
        rb.Halt();
        if (collision.Body is not null)
        {
            Transform.SetParent(collision.Transform);

            // Left solid, it would shove whatever carries it along for ever.
            Array.ForEach(cols, collider => collider.ExcludeLayers = LayerMask.All);
        }

        // A weapon that only fell sticks without sound, force or hit effect.
        if (hasBeenThrown)
        {
            AudioManager.Ins.PlaySFX(collision.Object.Tag == Tags.METAL ? SoundIds.MetalHit : SoundIds.NormalHit);
            var force = (collision.Transform.Position - Transform.Position).Normalized() * ragdollHitForce;
            if (RagdollPush.TryHit(collision.Body, unpinOnHit, force, collision.Point))
            {
                Pool.Rent(hitVFX, collision.Point, Quaternion.Identity);
            }
        }

        OnStuck();
    }
}

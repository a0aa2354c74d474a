/*
 * Decides what the flying hook does with whatever it strikes. A character or a heavy item is tied
 * to the gun's joint, while a light item is taken along by an immediate Reclaim. holdingItem marks
 * the hook as occupied until DropItemAndReclaim, which is also called when the item raises
 * Withdrawn. A heavy item has its layers changed for the drag, and TryResetCollisionState restores
 * them from lastHit and lastCollisionState.
 */
namespace Featherbrain.Game.Items;

// It fetches a light item, and ties a heavy one or a character to the gun.
public sealed partial class Hook : ICollisionEnter
{
    /// <summary>What a hook reports when it catches a character.</summary>
    public const string CaughtCharacter = "DragNPCByHookGun";

    /// <summary>The mass from which an item is dragged instead of fetched.</summary>
    public float heavyThreshold;

    public float knockBackForce;
    public float npcMassWhenPlayerOnGround;
    public float npcMassWhenPlayerFly;

    /// <summary>Shown while the gun is picked up with a character on the hook.</summary>
    public required SceneObject hookToNPC;

    private ItemBase? holdingItem;
    private CollisionState lastCollisionState;
    private Hit lastHit;
    private float npcMass;
    private bool isHoldingNPC;

    public bool IsHoldingObject => holdingItem is not null;

    public void OnCollisionEnter(Collision collision)
    {
        // One catch per shot: a hook at rest, on its way back or already loaded takes nothing.
        if (IsHoldingObject || !IsFired)
        {
            return;
        }

        // Anything struck, scenery included, stops the timer, so the hook then stays out until
        // something calls Reclaim.
        CancelAutoReclaim();
        // Read before the halt, because ProcessHeavyItem needs the direction of flight for its
        // push.
        var velocity = rb.Velocity;
        HaltIfLoose();
        if (collision.Object.Tag == Tags.NPC)
        {
            QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.Custom, CaughtCharacter);
            isHoldingNPC = true;
            joint.ConnectedBody = rb;
            ProcessCharacter(collision.Object);
            (rb.UseGravity, rb.IsKinematic) = (true, false);
        }
        else if (collision.Object.Get<PickableItem>() is { } item)
        {
            ProcessCollideItemBase(item);
            // The limit itself counts as heavy: with a threshold of 5, a mass of 5 is dragged and
            // 4.9 is fetched.
            if (item.rb.Mass >= heavyThreshold)
            {
                ProcessHeavyItem(item, collision.Collider, velocity);
            }
            else
            {
                Reclaim();
            }
        }
    }

    public void DropItemAndReclaim()
    {
        if (holdingItem is not { } item)
        {
            return;
        }

        // Reclaim comes first, to free the joint and take the hook off a heavy item it is parented
        // to. For a light item already fetched it does nothing.
        Reclaim();
        TryResetCollisionState();
        // Cleared, and LoseItem unsubscribed, before OnDrop, so a call back from there finds
        // nothing left to drop.
        holdingItem = null;
        item.Withdrawn -= LoseItem;
        item.OnDrop();
    }

    public void TryResetCollisionState()
    {
        if (lastHit != default)
        {
            lastHit.Collider.ExcludeLayers = lastCollisionState.ColliderExcludeLayers;
            lastHit.GameObject.Layer = lastCollisionState.GameObjectLayer;
            lastHit.RigidBody.Locks = lastCollisionState.RigidbodyConstraints;
            // Back to default, which stands for no heavy item, so a later release cannot restore
            // old settings.
            lastHit = default;
        }
    }

    public void TrySetActiveHookToNPC(bool isActive)
    {
        if (isHoldingNPC)
        {
            hookToNPC.SetActive(isActive);
        }
    }

    public void OnSwitchedFlyHandler(SwitchFlyState message)
    {
        // Kept even with nobody on the hook, so that the next catch starts with the right mass.
        npcMass = message.IsFly ? npcMassWhenPlayerFly : npcMassWhenPlayerOnGround;
        if (isHoldingNPC)
        {
            rb.Mass = npcMass;
        }
    }

    private void ProcessCharacter(SceneObject character)
    {
        if (character.Get<IHittable>() is not { } victim)
        {
            return;
        }

        if (victim.CanBeHit())
        {
            victim.OnHit();
        }

        rb.Mass = npcMass;
        var handles = character.GetAllInChildren<CharacterInteractionIK>();
        // Squared distances give the same order as real ones. A character without handles yields
        // null, and nothing is held.
        if (handles.MinBy(handle => Vector3.DistanceSquared(handle.Transform.Position, Transform.Position)) is { } nearest)
        {
            ProcessCollideItemBase(nearest);
        }
    }

    private void ProcessCollideItemBase(ItemBase item)
    {
        holdingItem = item;
        item.Withdrawn += LoseItem;
        item.OnDrop();
        item.OnPickup(Transform, false);
    }

    private void ProcessHeavyItem(ItemBase item, Collider struck, Vector3 hookVelocity)
    {
        var load = item.rb;
        // ProcessCollideItemBase has just picked the item up to the hook; this and the
        // SetParent(null) below undo that, since a heavy item must move freely.
        item.KillPickUpTween(false);
        // Taken before the lines below overwrite the layers.
        lastCollisionState = new CollisionState(struck.ExcludeLayers, struck.Object.Layer, load.Locks);
        lastHit = new Hit(load, struck, struck.Object);
        struck.ExcludeLayers = LayerMask.Of(GameLayers.Projectile, GameLayers.Player);
        struck.Object.Layer = GameLayers.Item;
        (rb.IsKinematic, load.IsKinematic) = (true, false);
        item.Transform.SetParent(null);
        joint.ConnectedBody = load;
        // Normalized, so the push has the size of knockBackForce whatever the hook's speed; as a
        // velocity change it does not depend on the item's mass.
        load.AddForce(hookVelocity.Normalized() * knockBackForce, ForceKind.VelocityChange);
        // The hook is kinematic now and rides on the item as its child, while the joint drags the
        // item.
        Transform.SetParent(item.Transform);
    }

    private void LoseItem(ItemBase item) => DropItemAndReclaim();

    /// <summary>What a heavy item was like before it was hooked.</summary>
    public readonly record struct CollisionState(LayerMask ColliderExcludeLayers, int GameObjectLayer, AxisLocks RigidbodyConstraints);

    /// <summary>The heavy item on the hook.</summary>
    public readonly record struct Hit(Body RigidBody, Collider Collider, SceneObject GameObject);
}

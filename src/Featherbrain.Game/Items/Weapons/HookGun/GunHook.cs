namespace Featherbrain.Game.Items;

/// <summary>Fires a hook on a string at the crosshair; the next use lets go and winds it in.</summary>
public sealed class GunHook : PickableItem, IAbility
{
    /// <summary>In its own space: the first point stays on the gun, the second follows the hook.</summary>
    public required LineRenderer stringRenderer;

    public required Hook hook;
    public required Transform shootPoint;

    /// <summary>Moved to the aim point at every shot.</summary>
    public required Transform targetPoint;

    /// <summary>The hook's speed as it leaves.</summary>
    public float fireForce;

    public LayerMask shootableLayerMask;

    public bool CanActivate() => true;

    public void Activate()
    {
        if (!TryReclaimHook())
        {
            hook.Fire(CalculateDirection(), fireForce);
        }
    }

    public bool TryReclaimHook()
    {
        if (hook.IsHoldingObject)
        {
            hook.DropItemAndReclaim();
            return true;
        }

        var wasOut = hook.IsFired;
        hook.Reclaim();
        return wasOut;
    }

    public Vector3 CalculateDirection()
    {
        targetPoint.Position = AimPoint.Find(Camera.Main!, shootableLayerMask, AimPoint.ShotRange);
        return (targetPoint.Position - shootPoint.Position).Normalized();
    }

    public override void OnPickup(Transform? hand, bool config)
    {
        base.OnPickup(hand, config);
        if (hook.IsHoldingObject)
        {
            hook.Object.Layer = GameLayers.Projectile;
            hook.TrySetActiveHookToNPC(true);
        }
    }

    public override void OnDrop()
    {
        base.OnDrop();
        hook.Object.Layer = GameLayers.Item;
        hook.TrySetActiveHookToNPC(false);
        TryReclaimHook();
    }

    protected override void OnWake()
    {
        hook.Initialize();
        base.OnWake();
    }

    protected override void OnLateUpdate() =>
        stringRenderer.SetPosition(1, Transform.InverseTransformPoint(hook.Transform.Position) - stringRenderer.Transform.LocalPosition);
}

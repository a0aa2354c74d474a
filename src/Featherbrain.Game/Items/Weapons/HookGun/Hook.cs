/*
 * Shoots the hook off the gun and brings it back. Initialize has to run first, as it records the
 * resting pose that Reclaim returns to. Fire sets the body loose and starts a timer that ends in
 * Reclaim unless a catch or an earlier Reclaim cancels it. Reclaim makes the body kinematic,
 * parents it to the gun and tweens it home. While a load hangs on the joint, OnFixedUpdate turns
 * the reel's sound on and off.
 */
namespace Featherbrain.Game.Items;

/// <summary>The hook gun's hook: at rest on the gun, out on its string, or on its way back.</summary>
public sealed partial class Hook : Component
{
    /// <summary>The squared speed between gun and load above which the reel is heard.</summary>
    private const float AudibleSlip = 0.1f;

    public required Transform originalParent;
    public required Body rb;
    public required Collider col;

    /// <summary>The gun's joint; its connected body is what the bird drags.</summary>
    public required Joint joint;

    public required Body gunRigidBody;
    public float reclaimDuration;
    public float autoReclaimDelaySeconds;
    public LayerMask fireExcludeMask;
    public LayerMask fireIncludeMask;
    public LayerMask reclaimExcludeMask;

    private Vector3 originalPos;
    private Vector3 originalRot;
    private Tween? reclaimMotion;
    private CancellationTokenSource? autoReclaimDelayCancellationTokenSource;

    public bool IsFired { get; private set; }

    public void Initialize()
    {
        col.ExcludeLayers = reclaimExcludeMask;
        (originalPos, originalRot) = (Transform.LocalPosition, Transform.LocalEuler);
        npcMass = npcMassWhenPlayerOnGround;
    }

    public void Fire(Vector3 direction, float fireForce)
    {
        AudioManager.Ins.PlaySFX(SoundIds.HookShot, Transform.Position);
        // Completed, so that a hook still on its way back is at its resting place before it is
        // shot again.
        reclaimMotion?.Kill(complete: true);
        (col.ExcludeLayers, col.IncludeLayers) = (fireExcludeMask, fireIncludeMask);
        IsFired = true;
        Transform.SetParent(null);
        Object.Layer = GameLayers.Projectile;
        // The hook faces where the camera looks, though it flies along direction, which only
        // stands in when there is no main camera.
        Transform.Rotation = Quat.LookAlong(Camera.Main?.Transform.Forward ?? direction);
        rb.IsKinematic = false;
        rb.Velocity = direction * fireForce;
        // An older timer left running would pull this new shot back too early.
        CancelAutoReclaim();
        autoReclaimDelayCancellationTokenSource = CancellationTokenSource.CreateLinkedTokenSource(DestroyToken);
        AutoReclaim(autoReclaimDelayCancellationTokenSource.Token).Forget();
    }

    public void Reclaim()
    {
        // Repeated calls are harmless, which DropItemAndReclaim relies on when a light item is
        // already home.
        if (!IsFired)
        {
            return;
        }

        CancelAutoReclaim();
        (IsFired, isHoldingNPC) = (false, false);
        joint.ConnectedBody = null;
        (col.ExcludeLayers, col.IncludeLayers) = (reclaimExcludeMask, LayerMask.None);
        // Undoes the npcMass that a caught character put on the hook.
        rb.Mass = 1;
        ResetRigidBody();
        // Parented before the tween starts, because LocalPosition and originalPos must be measured
        // in the same parent's space.
        Transform.SetParent(originalParent);
        Transform.LocalEuler = originalRot;
        reclaimMotion?.Kill();
        PlayReclaimSound();
        reclaimMotion = Tween.Motion(Transform.LocalPosition, originalPos, reclaimDuration, position => Transform.LocalPosition = position)
            .BoundTo(Transform)
            .OnEnd(StopReclaimSound);
    }

    public void ResetRigidBody()
    {
        // The halt has to precede the switch to kinematic, since HaltIfLoose skips a kinematic
        // body.
        HaltIfLoose();
        (rb.IsKinematic, rb.UseGravity) = (true, false);
    }

    public void StopReclaimSound() => AudioManager.Ins.StopLoop(SoundIds.HookReturn);

    protected override void OnEnable() => ServiceLocator.Get<ISubscriber>().Subscribe<SwitchFlyState>(OnSwitchedFlyHandler);

    protected override void OnDisable() => ServiceLocator.Get<ISubscriber>().Unsubscribe<SwitchFlyState>(OnSwitchedFlyHandler);

    protected override void OnFixedUpdate()
    {
        // A character who leaves the zoo takes the handle along without a word.
        if (holdingItem is { Object.IsActive: false })
        {
            DropItemAndReclaim();
        }

        // For a caught character the connected body is the hook's own, so the hook's speed is what
        // gets compared with the gun's.
        if (!IsFired || !IsHoldingObject || joint.ConnectedBody is not { } load)
        {
            return;
        }

        // Both sides are squared: a difference in speed of 0.3 gives 0.09 and is silent, 0.4 gives
        // 0.16 and is heard.
        if (Vector3.DistanceSquared(gunRigidBody.Velocity, load.Velocity) > AudibleSlip)
        {
            PlayReclaimSound();
        }
        else
        {
            StopReclaimSound();
        }
    }

    private static void PlayReclaimSound()
    {
        // OnFixedUpdate asks for the sound at every step while the load slips, and without this
        // check the loop would be started each time.
        if (!AudioManager.Ins.IsSFXPlaying(SoundIds.HookReturn))
        {
            AudioManager.Ins.PlayLoop(SoundIds.HookReturn);
        }
    }

    private void HaltIfLoose()
    {
        if (!rb.IsKinematic)
        {
            rb.Halt();
        }
    }

    private async FrameTask AutoReclaim(CancellationToken token)
    {
        try
        {
            await Wait.Seconds(autoReclaimDelaySeconds, token);
            Reclaim();
        }
        catch (OperationCanceledException)
        {
            // Cancelling is the usual end when something is caught or reclaimed early, so the
            // exception stops here.
            Log.Warning("Canceled auto reclaim!");
        }
    }

    private void CancelAutoReclaim()
    {
        autoReclaimDelayCancellationTokenSource?.Cancel();
        autoReclaimDelayCancellationTokenSource?.Dispose();
        // Set to null so that the next call does not cancel a disposed source.
        autoReclaimDelayCancellationTokenSource = null;
    }
}

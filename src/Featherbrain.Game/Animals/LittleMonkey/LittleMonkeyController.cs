namespace Featherbrain.Game.Animals;

/// <summary>Pip in his small cage: begs while a step wants him fed, takes what the bird brings, and rocks his cage home when it has been moved.</summary>
public sealed class LittleMonkeyController : NPCControllerBase, ITriggerExit
{
    public const float TransitionCheckInterval = 0.1f;

    public required Animator animator;
    public required Transform resetPosition;
    public Body? cageRigidbody;
    public PlayerInteraction? playerInteraction;
    public Transform? player;
    public required Transform monkeyHand;
    public NPCReceiverGuide? receiverGuide;
    public required Transform cageTransform;

    /// <summary>The cage's volume: once his trigger has left it, he is out and has a body of his own.</summary>
    public Collider? cageCollider;
    public SceneObject? cols;
    public SceneObject? outCageTriggerCollider;
    public LittleMonkeyPerchState? littleMonkeyPerchState;
    public float maxDistanceFromCenter = 5;
    public float fallDownThreshold = 1;
    public float fearDistance = 3;
    public float beggingDistance = 5;
    public float takePickupDistance = 3;

    private float sqrFearDistance;
    private float sqrTakePickupDistance;
    private float checkTransitionTimer;

    /// <summary>Set for good once the cage door has opened; from then on Pip is free.</summary>
    public bool IsDoorOpened { get; set; }

    /// <summary>The current step asks for Pip to be fed.</summary>
    public bool IsInQuest { get; set; }

    public void ReturnToIdle()
    {
        if (!IsDoorOpened)
        {
            ChangeState(new LittleMonkeyIdleState(this));
        }
    }

    /// <summary>With no item, Pip only gets ready to take one.</summary>
    public void OnItemGiven(ItemBase? item)
    {
        switch (GetCurrentState())
        {
            case LittleMonkeyIdleState or LittleMonkeyLookAroundState:
                ChangeState(new LittleMonkeyTakePickupState(this, item));
                break;
            case LittleMonkeyTakePickupState waiting:
                waiting.ReceiveItem(item);
                break;
        }
    }

    public void TryChangeState<T>(INPCState newState)
        where T : INPCState
    {
        if (GetCurrentState() is not T)
        {
            ChangeState(newState);
        }
    }

    /// <summary>Lands him where he struck, if he is in the air.</summary>
    public void TryPerch(Collision collision)
    {
        if (littleMonkeyPerchState is not { } perch || GetCurrentState() is not (LittleMonkeyFlyState or LittleMonkeyFlyOutCageState))
        {
            return;
        }

        perch.TrySetPlatformPerchNormal(collision.Normal);
        perch.TrySetPerchPoint(collision.Point);
        ChangeState(perch);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other == cageCollider)
        {
            cols?.SetActive(true);
            outCageTriggerCollider?.SetActive(false);
        }
    }

    public void PlayAnimation(AnimatorName trigger) => animator.SetTrigger(trigger);

    public float GetSqrDistanceToReset() => Vector3.DistanceSquared(cageTransform.Position, resetPosition.Position);

    public float GetSqrDistanceToPlayer() => player is null ? float.MaxValue : Vector3.DistanceSquared(Transform.Position, player.Position);

    /// <summary>Tilted about x or z by more than the threshold; which way it faces doesn't matter.</summary>
    public bool IsCageFallDown()
    {
        var angles = Quat.ToEuler(cageTransform.Rotation);
        return MathF.Abs(Signed(angles.X)) > fallDownThreshold || MathF.Abs(Signed(angles.Z)) > fallDownThreshold;
    }

    public void CacheSquaredDistances()
    {
        sqrFearDistance = fearDistance * fearDistance;
        sqrTakePickupDistance = takePickupDistance * takePickupDistance;
    }

    protected override void OnStart()
    {
        CacheSquaredDistances();
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsDoorOpened)
        {
            CheckTakePickup();
        }
        else
        {
            UpdateInCageState();
        }
    }

    protected override void InitializeStateMachine() => ChangeState(new LittleMonkeyIdleState(this));

    private static float Signed(float degrees)
    {
        var wrapped = ((degrees % 360) + 360) % 360;
        return wrapped >= 180 ? wrapped - 360 : wrapped;
    }

    // Reset rather than reduced, so the check runs at most once a frame.
    private void UpdateInCageState()
    {
        checkTransitionTimer += Time.Delta;
        if (checkTransitionTimer >= TransitionCheckInterval)
        {
            CheckStateTransitions();
            checkTransitionTimer = 0;
        }
    }

    private void CheckStateTransitions()
    {
        if (GetSqrDistanceToReset() > maxDistanceFromCenter * maxDistanceFromCenter || IsCageFallDown())
        {
            TryChangeState<LittleMonkeyShakeState>(new LittleMonkeyShakeState(this));
            return;
        }

        CheckTakePickup();
        if (GetCurrentState() is LittleMonkeyFearState && GetSqrDistanceToPlayer() >= sqrFearDistance)
        {
            TryChangeState<LittleMonkeyIdleState>(new LittleMonkeyIdleState(this));
        }
    }

    private void CheckTakePickup()
    {
        if (playerInteraction is { IsHoldingItem: true } && GetSqrDistanceToPlayer() < sqrTakePickupDistance)
        {
            OnItemGiven(null);
        }
    }

    /// <summary>The triggers of Pip's animator.</summary>
    public static class AnimHash
    {
        public static readonly AnimatorName Idle = "Idle";
        public static readonly AnimatorName Shake = "Shake";
        public static readonly AnimatorName GiveHand = "GiveHand";
        public static readonly AnimatorName Happy = "Happy";
        public static readonly AnimatorName Eat = "Eat";
        public static readonly AnimatorName Sad = "Sad";
        public static readonly AnimatorName Fly = "Fly";
        public static readonly AnimatorName Landing = "Landing";
        public static readonly AnimatorName LookAround = "LookAround";
    }
}

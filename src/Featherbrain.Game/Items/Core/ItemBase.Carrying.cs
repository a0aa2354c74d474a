namespace Featherbrain.Game.Items;

// An item is free, held, or for a moment after a throw, thrown.
public partial class ItemBase
{
    private const float ThrownSeconds = 0.5f;

    protected Tween? pickupTween;
    protected bool isThrown;

    private int[] cachedLayers = [];
    private bool wasBuiltKinematic;
    private Routine? collisionCoroutine;

    /// <summary>The item was switched off or pooled while held. It has dropped itself; the holder only has to forget it.</summary>
    public event Action<ItemBase>? Withdrawn;

    /// <summary>Tells a throw from a mere touch.</summary>
    public bool IsThrown => isThrown;

    /// <summary>Whether a hand or a slot has it.</summary>
    public bool IsHeld { get; private set; }

    public virtual void OnPickup(Transform? hand, bool config)
    {
        AttachTo(hand);
        TweenIntoGrip(marker: null, scales: false);
    }

    public virtual void OnDrop()
    {
        // Let go in the middle of its pick-up, it leaves from the claw: on its way there it swings about with the turning claw,
        // from where it lay, and could be let go inside a wall or under the ground. A finished tween is left alone: completing it
        // again would put the item back on its grip wherever it has been moved since.
        KillPickUpTween(complete: pickupTween?.IsActive == true);
        IsHeld = false;
        Transform.SetParent(null);
        rb.IsKinematic = false;
        RestoreLayers();
    }

    public virtual void OnThrow(Vector3 force)
    {
        OnDrop();
        rb.AddForce(force, ForceKind.Impulse);
        rb.IsContinuous = true;
        isThrown = true;
        StopCollisionReset();
        collisionCoroutine = StartRoutine(ResetCollisionSoon());
    }

    public void KillPickUpTween(bool complete)
    {
        pickupTween?.Kill(complete);
        pickupTween = null;
    }

    /// <summary>Begins a new life loose, unowned and at rest.</summary>
    public virtual void OnRentedAgain()
    {
        // Only an item that was pooled while its holder was switched off still counts as held here.
        if (IsHeld)
        {
            var (parent, scale) = (Transform.Parent, Transform.LocalScale);
            LeaveHolder();
            Transform.SetParent(parent);
            Transform.LocalScale = scale;
        }

        SetOwner(null);

        // Not on disabling: what an item hits still asks about the throw in the very contact that makes it vanish.
        isThrown = false;
        RestoreLayers();
        if (rb.Exists())
        {
            rb.IsKinematic = wasBuiltKinematic;
            rb.IsContinuous = false;
            rb.Halt();
        }
    }

    /// <summary>Hangs the item on the hand where it is, out of the way of physics.</summary>
    protected void AttachTo(Transform? hand)
    {
        KillPickUpTween(false);
        IsHeld = true;
        Transform.SetParent(hand);
        rb.IsKinematic = true;
        foreach (var collider in cols)
        {
            collider.Object.Layer = GameLayers.EquippedItem;
        }
    }

    /// <summary>Eases into the marker's local pose; without a marker, onto the hand itself.</summary>
    protected void TweenIntoGrip(Transform? marker, bool scales)
    {
        marker = marker.OrNull();
        Vector3? scale = scales ? marker?.LocalScale ?? Vector3.One : null;
        TweenIntoPose(marker?.LocalPosition ?? Vector3.Zero, marker?.LocalEuler ?? Vector3.Zero, scale, pickupDuration, pickupEase);
    }

    protected void TweenIntoPose(Vector3 position, Vector3 euler, Vector3? scale, float duration, Ease ease)
    {
        var sequence = new Sequence()
            .Append(Transform.MoveLocalTo(position, duration).WithEase(ease))
            .Join(Transform.RotateLocalTo(euler, duration).WithEase(ease));
        if (scale is { } size)
        {
            sequence.Join(Transform.ScaleTo(size, duration).WithEase(ease));
        }

        pickupTween = sequence;
    }

    /// <summary>Takes a collider out of those that change layer when the item is held.</summary>
    protected void LeaveLayerAlone(Collider collider)
    {
        cachedLayers = [.. cachedLayers.Where((_, i) => cols[i] != collider)];
        cols = Array.FindAll(cols, other => other != collider);
    }

    private void FindBodyAndColliders()
    {
        rb = Object.Get<Body>()!;
        wasBuiltKinematic = rb is { IsKinematic: true };
        cols = Object.GetAllInChildren<Collider>();
        cachedLayers = Array.ConvertAll(cols, collider => collider.Object.Layer);
        Object.Tag = Tags.HIT_SOURCE;
        foreach (var collider in cols)
        {
            collider.Object.Tag = Tags.HIT_SOURCE;
        }
    }

    private void RestoreLayers()
    {
        for (var i = 0; i < cachedLayers.Length; i++)
        {
            cols[i].Object.Layer = cachedLayers[i];
        }
    }

    private void LeaveHolder()
    {
        if (IsHeld)
        {
            SetOwner(null);
            OnDrop();
            IsHeld = false;
            Withdrawn?.Invoke(this);
        }
    }

    private IEnumerator<Wait> ResetCollisionSoon()
    {
        yield return Wait.Seconds(ThrownSeconds);
        rb.IsContinuous = false;
        collisionCoroutine = null;
        isThrown = false;
    }

    private void StopCollisionReset()
    {
        collisionCoroutine?.Stop();
        collisionCoroutine = null;
    }
}

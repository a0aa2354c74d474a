namespace Featherbrain.Game.Items;

/// <summary>An item whose first use flips its lid open. Dropping it shuts the lid.</summary>
public abstract class LiddedItem : PickableItem, IAbility
{
    public Transform? lidTransform;

    /// <summary>Local Euler angles.</summary>
    public Vector3 lidOpenRotation = new(0, 0, -320);
    public float animationDuration = 0.5f;
    public Ease openEase = Ease.OutBack;
    public Ease closeEase = Ease.InBack;

    private const float ShutDegrees = 0.5f;

    private Quaternion lidClosedRotation;
    private bool isLidOpen;
    private bool isAnimating;
    private Tween? currentTween;

    public bool IsLidOpen => isLidOpen;

    public bool CanActivate() => !isAnimating;

    public void Activate()
    {
        if (!CanActivate())
        {
            return;
        }

        if (isLidOpen)
        {
            UseOpen();
        }
        else
        {
            OpenLid();
        }
    }

    public override void OnDrop()
    {
        base.OnDrop();
        CloseLid();
    }

    public override void OnRentedAgain()
    {
        base.OnRentedAgain();
        StopLid();
        isLidOpen = false;
        lidTransform?.LocalRotation = lidClosedRotation;
    }

    protected override void OnWake()
    {
        base.OnWake();
        lidClosedRotation = lidTransform?.LocalRotation ?? Quaternion.Identity;
    }

    protected override void OnDestroy() => StopLid();

    /// <summary>What a use does while the lid is open.</summary>
    protected abstract void UseOpen();

    protected virtual void OnOpening()
    {
    }

    protected abstract void OnOpened();

    protected abstract void OnClosing();

    protected virtual void OnClosed()
    {
    }

    protected void CloseLid()
    {
        // Already shut, as a lighter snatched from a belt is: swinging it shut again would only click and leave F dead for the swing.
        if (lidTransform is not null && !IsShut(lidTransform))
        {
            Swing(lidTransform, lidClosedRotation, closeEase, opens: false, OnClosed);
            OnClosing();
        }
    }

    /// <summary>Leaves the lid where it is; the step that would have followed its move never comes.</summary>
    protected void StopLid()
    {
        currentTween?.Kill();
        isAnimating = false;
    }

    private void OpenLid()
    {
        if (lidTransform is null)
        {
            Log.Warning($"{Object.Name}: Lid transform not assigned!");
            return;
        }

        Swing(lidTransform, Quat.Euler(lidOpenRotation), openEase, opens: true, OnOpened);
        OnOpening();
    }

    private bool IsShut(Transform lid) => !isLidOpen && !isAnimating && Quat.Angle(lid.LocalRotation, lidClosedRotation) < ShutDegrees;

    private void Swing(Transform lid, Quaternion rotation, Ease ease, bool opens, Action then)
    {
        StopLid();
        isAnimating = true;
        currentTween = lid.RotateLocalTo(rotation, animationDuration).WithEase(ease).OnComplete(() =>
        {
            isLidOpen = opens;
            isAnimating = false;
            then();
        });
    }
}

/*
 * Activate remembers the current rotation and turns to the target's; Deactivate turns from the
 * target's back to the remembered one. Both go through Rotate, which replaces any running tween.
 * Unless interrupting is allowed, both do nothing until that tween completes.
 */
namespace Featherbrain.Game.Items;

/// <summary>Turns something to a target's rotation, and back.</summary>
public sealed class RotateAbility : Component, IAbilityEngine
{
    public required Transform rotatable;
    public required Transform rotateTarget;
    public float duration;
    public Ease ease = Ease.Linear;
    public bool canInterruptRotating = true;

    private bool canActivate = true;
    private Tween? rotateHandle;
    /// <summary>
    /// Overwritten at each accepted Activate, and identity before the first.
    /// </summary>
    private Quaternion originalRotation = Quaternion.Identity;

    public bool CanActivate() => canInterruptRotating || canActivate;

    public void Activate()
    {
        if (CanActivate())
        {
            originalRotation = rotatable.Rotation;
            Rotate(originalRotation, rotateTarget.Rotation);
        }
    }

    public void Deactivate()
    {
        if (CanActivate())
        {
            Rotate(rotateTarget.Rotation, originalRotation);
        }
    }

    /// <summary>
    /// Doesn't ask CanActivate, so a direct call replaces a running turn even when interrupting is
    /// off.
    /// </summary>
    public void Rotate(Quaternion source, Quaternion target)
    {
        rotateHandle?.Kill();
        canActivate = false;
        rotateHandle = Tween.Motion(source, target, duration, rotation => rotatable.Rotation = rotation)
            .WithEase(ease)
            .BoundTo(rotatable)
            .OnComplete(() => canActivate = true);
    }
}

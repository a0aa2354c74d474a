/*
 * Turns an arm bone in each late update, toward the camera's line of sight while an item is held
 * and back to its starting rotation when not. The aim is worked out in the parent's space, because
 * it is written as a local rotation.
 */
namespace Featherbrain.Game.Player;

/// <summary>Points an arm bone where the camera looks while it holds something.</summary>
public sealed class ArmAimController : Component
{
    public Transform? armRoot;
    public Transform? playerCamera;
    public float aimSpeed = 10f;
    public float maxPitchUp = 60f;
    public float maxPitchDown = 60f;
    public Vector3 rotationOffset;

    private bool isHoldingItem;
    private Quaternion defaultRotation = Quaternion.Identity;

    public void SetHoldingItem(bool isHolding) => isHoldingItem = isHolding;

    protected override void OnStart() => defaultRotation = armRoot?.LocalRotation ?? Quaternion.Identity;

    protected override void OnLateUpdate()
    {
        if (armRoot is null || playerCamera is null)
        {
            return;
        }

        var target = isHoldingItem ? AimAlong(playerCamera.Forward, armRoot.Parent) : defaultRotation;
        // With aimSpeed at 10, a frame of 0.016 s covers 0.16 of the way left, and one of 0.1 s or
        // more lands on the target.
        armRoot.LocalRotation = Quaternion.Lerp(armRoot.LocalRotation, target, Scalar.Clamp01(Time.Delta * aimSpeed));
    }

    private Quaternion AimAlong(Vector3 sight, Transform? shoulder)
    {
        var local = shoulder?.InverseTransformDirection(sight) ?? sight;
        // Rounding can push Y just past 1, and Asin would then give NaN.
        var degrees = float.RadiansToDegrees(MathF.Asin(Math.Clamp(local.Y, -1f, 1f)));
        var (rise, run) = MathF.SinCos(float.DegreesToRadians(Math.Clamp(degrees, -maxPitchDown, maxPitchUp)));
        // A sight 80 degrees up with a limit of 60 gives a rise of 0.87 and a run of 0.5, on the
        // same heading.
        var direction = local.Flat().Normalized() * run + Vec.Up * rise;
        return Quat.LookAlong(direction.Normalized()) * Quat.Euler(rotationOffset);
    }
}

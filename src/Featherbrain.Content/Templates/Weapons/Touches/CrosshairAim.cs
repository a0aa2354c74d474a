namespace Featherbrain.Content.Templates;

/// <summary>Points an item in the bird's claw at what the crosshair is on. The claw alone only holds it parallel to the view.</summary>
internal sealed class CrosshairAim(ItemBase item, Vector3 turn) : Component
{
    private const float Range = 12;
    private const float WidestSwivel = 55;
    private const float Sharpness = 25;

    /// <summary>Where it shoots from, if that is not the point it is held by.</summary>
    public Transform? muzzle;

    // After the claw has turned.
    public override int ExecutionOrder => 100;

    protected override void OnLateUpdate()
    {
        if (!item.IsHeld || !item.IsOnPlayer() || Camera.Main is not { } camera)
        {
            return;
        }

        var bore = muzzle is null ? Transform.Position : muzzle.Position - Vec.Project(muzzle.Position - Transform.Position, muzzle.Forward);
        var onTarget = Quat.LookAlong(AimPoint.Find(camera, LayerRules.Targets, Range) - bore);
        var wanted = Quat.RotateTowards(camera.Transform.Rotation, onTarget, WidestSwivel) * Quat.Euler(turn);
        Transform.Rotation = Quat.Slerp(Transform.Rotation, wanted, Scalar.Damping(Sharpness, Time.Delta));
    }
}

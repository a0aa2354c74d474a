/*
 * Adds spin and a minimum flight time to the sticking of StickingWeapon, which asks MayStick at
 * each collision that could stick.
 */
namespace Featherbrain.Game.Items;

/// <summary>Spins through the air, and bounces off whatever it meets too soon.</summary>
public sealed class Axe : StickingWeapon
{
    public required Transform bladePoint;
    public float stickDelay = 0.2f;

    /// <summary>Degrees a second.</summary>
    public float spinSpeed = 720;

    public Vector3 spinAxis = Vec.Right;

    private float throwTime;

    public Axe() => (stickDepth, ragdollHitForce) = (0.1f, 8000);

    protected override Transform Point => bladePoint;

    /// <summary>
    /// Thrown at 10.0 with a delay of 0.2, it bounces at 10.1 and may stick at 10.3.
    /// </summary>
    protected override bool MayStick => Time.Now - throwTime >= stickDelay;

    public override void OnThrow(Vector3 force)
    {
        base.OnThrow(force);
        throwTime = Time.Now;
        rb.AngularVelocity = Transform.TransformDirection(spinAxis.Normalized()) * float.DegreesToRadians(spinSpeed);
    }

    protected override void ComeLoose()
    {
        base.ComeLoose();
        // With no throw to count from, the delay no longer holds back an axe that is merely
        // dropped.
        throwTime = 0;
    }
}

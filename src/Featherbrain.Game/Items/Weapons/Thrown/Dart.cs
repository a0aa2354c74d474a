/*
 * Keeps the dart's tip in line with its throw, and passes a strike on anything but a ragdoll to
 * the DartTarget there, if it has one. The sticking itself is done by StickingWeapon.
 */
namespace Featherbrain.Game.Items;

/// <summary>Flies tip first and sticks in the first thing it meets.</summary>
public sealed class Dart : StickingWeapon
{
    public required Transform tipPoint;

    public Dart() => (stickDepth, ragdollHitForce) = (0.05f, 3000);

    protected override Transform Point => tipPoint;

    protected override bool ReturnsInRealTime => true;

    /// <summary>
    /// A stuck dart stays where it is until ComeLoose clears isStuck.
    /// </summary>
    public override bool CanRespawn() => !isStuck;

    public override void OnThrow(Vector3 force)
    {
        base.OnThrow(force);
        TurnPointTowards(force.Normalized());
    }

    protected override void OnStruckThing(in Collision collision) => collision.Object.Get<DartTarget>()?.OnDartHit(collision.Point, collision.Normal);

    protected override void OnStuck() => rb.IsContinuous = false;

    protected override void ComeLoose()
    {
        base.ComeLoose();
        rb.IsContinuous = false;
    }
}

using Jitter2.Dynamics.Constraints;

namespace Featherbrain.Engine.Physics;

/// <summary>
/// A hand that draws the connected body to its anchor with limited strength, so that a load which snags lags behind instead of
/// being torn apart. The load, a whole ragdoll if it is a limb, passes through whoever carries the joint.
/// </summary>
public sealed class GrabJoint : Joint
{
    private const float Eagerness = 0.25f;

    private LinearServo? grip;
    private BodyGroup? load;

    /// <summary>In newtons.</summary>
    public float MaxForce { get; set; } = 4000f;

    private protected override float Impulse => grip!.Impulse.Length();

    private protected override void Build(JointLink link)
    {
        grip = link.Add<LinearServo>();
        grip.Initialize(link.Anchor);
        grip.Bias = Eagerness;
        load = link.Other?.Group;
        load?.Holder = Carrier(link.Own).Transform;
    }

    private protected override void Tune() => grip!.MaximumForce = MaxForce;

    private protected override void OnReleased() => load?.Holder = null;

    private static Body Carrier(Body body) => body.Transform.Parent?.Object.GetInParents<Body>() is { } above ? Carrier(above) : body;
}

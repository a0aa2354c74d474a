using Jitter2.Dynamics.Constraints;

namespace Featherbrain.Engine.Physics;

/// <summary>
/// A hand that draws the connected body to its anchor with limited strength, so that a load which snags lags behind instead of
/// being torn apart. The load, a whole ragdoll if it is a limb, passes through whoever carries the joint.
/// </summary>
public sealed class GrabJoint : Joint
{
    private const float Eagerness = 0.25f;

    /// <summary>A load that comes free catches up no faster than this, or it would fly like a stone from a sling.</summary>
    private const float CatchUpSpeed = 5f;

    private LinearServo? grip;
    private BodyGroup? load;

    /// <summary>In newtons.</summary>
    public float MaxForce { get; set; } = 4000f;

    private protected override float Impulse => grip!.Impulse.Length();

    private protected override void Build(JointLink link)
    {
        grip = link.Add<LinearServo>();
        grip.Initialize(link.Anchor);
        load = link.Other?.Group;
        load?.Holder = Carrier(link.Own).Transform;
    }

    private protected override void Tune()
    {
        float lag = Vector3.Distance(grip!.Anchor1, grip.Anchor2);
        grip.Bias = MathF.Min(Eagerness, CatchUpSpeed * Time.FixedDelta / lag);
        grip.MaximumForce = MaxForce;
    }

    private protected override void OnReleased() => load?.Holder = null;

    private static Body Carrier(Body body) => body.Transform.Parent?.Object.GetInParents<Body>() is { } above ? Carrier(above) : body;
}

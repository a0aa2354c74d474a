using Jitter2.Dynamics.Constraints;

namespace Featherbrain.Engine.Physics;

/// <summary>An elastic rope: slack up to its length, and pulling harder the further it is stretched.</summary>
public sealed class SpringJoint : Joint
{
    private DistanceLimit? rope;

    /// <summary>Newtons for each metre of stretch.</summary>
    public float Spring { get; init; } = 100f;

    /// <summary>Newtons for each metre a second.</summary>
    public float Damper { get; init; } = 5f;

    /// <summary>The distance between the anchors at which it begins to pull.</summary>
    public float MaxDistance { get; init; }

    /// <summary>However far it is stretched, it pulls with no more newtons than this.</summary>
    public float MaxForce { get; init; } = float.PositiveInfinity;

    // A spring and damper, put in the solver's terms.
    private float Firmness => MathF.Max(Damper + Spring * PhysicsWorld.SubstepTime, 1e-4f);

    private protected override float Impulse => MathF.Abs(rope!.Impulse);

    private protected override void Build(JointLink link)
    {
        rope = link.Add<DistanceLimit>();
        rope.Initialize(link.Anchor, link.Anchor, new LinearLimit(-1f, MaxDistance));
        rope.Softness = 1f / Firmness;
    }

    private protected override void Tune()
    {
        float stretch = MathF.Max(Vector3.Distance(rope!.Anchor1, rope.Anchor2) - MaxDistance, 1e-4f);
        rope.Bias = MathF.Min(Spring, MaxForce / stretch) * Time.FixedDelta / Firmness;
    }
}

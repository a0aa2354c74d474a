using Jitter2.Dynamics.Constraints;

namespace Featherbrain.Engine.Physics;

/// <summary>A shoulder: it turns every way, within a cone and a twist if those are limited.</summary>
public sealed class BallJoint : PivotJoint
{
    private const float Free = 180f;

    /// <summary>The direction that the limb points in, in this object's space.</summary>
    public Vector3 Axis { get; init; } = Vec.Down;

    /// <summary>The middle of the cone, where that is not the limb's direction at rest.</summary>
    public Vector3? ConeAxis { get; init; }

    /// <summary>Degrees from the middle of the cone.</summary>
    public float SwingLimit { get; init; } = Free;

    /// <summary>Degrees either way about the axis.</summary>
    public float TwistLimit { get; init; } = Free;

    private protected override void AddLimits(JointLink link)
    {
        var axis = link.FromOwnSpace(Axis);
        if (SwingLimit < Free)
        {
            link.Add<ConeLimit>().Initialize(link.FromOwnSpace(ConeAxis ?? Axis), axis, AngularLimit.FromDegree(0f, SwingLimit));
        }

        if (TwistLimit < Free)
        {
            link.Add<TwistAngle>().Initialize(link.FromOwnSpace(ConeAxis ?? Axis), axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        }
    }
}

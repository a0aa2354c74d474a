using Jitter2.Dynamics.Constraints;

namespace Featherbrain.Engine.Physics;

/// <summary>A knee: it turns about one axis, between two angles.</summary>
public sealed class HingeJoint : PivotJoint
{
    /// <summary>In this object's space.</summary>
    public Vector3 Axis { get; init; } = Vec.Right;

    /// <summary>Degrees from the rest pose.</summary>
    public float MinAngle { get; init; } = -180f;

    /// <inheritdoc cref="MinAngle"/>
    public float MaxAngle { get; init; } = 180f;

    private protected override void AddLimits(JointLink link) =>
        link.Add<HingeAngle>().Initialize(link.FromOwnSpace(Axis), AngularLimit.FromDegree(MinAngle, MaxAngle));
}

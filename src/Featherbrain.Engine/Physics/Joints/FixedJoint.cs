/*
 * Pins the anchors with a pivot and locks the relative rotation; only the pivot's pull, not
 * twisting, counts towards breaking.
 */
using Jitter2.Dynamics.Constraints;

namespace Featherbrain.Engine.Physics;

/// <summary>Welds two bodies together.</summary>
public sealed class FixedJoint : Joint
{
    private BallSocket? pivot;

    private protected override float Impulse => pivot!.Impulse.Length();

    private protected override void Build(JointLink link)
    {
        pivot = link.AddPivot();
        link.Add<FixedAngle>().Initialize();
    }
}

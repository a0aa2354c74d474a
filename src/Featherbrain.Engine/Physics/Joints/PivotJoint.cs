using Jitter2.Dynamics.Constraints;

namespace Featherbrain.Engine.Physics;

/// <summary>A joint that turns about its anchor, and may strain towards a pose like a muscle.</summary>
public abstract class PivotJoint : Joint
{
    private BallSocket? pivot;
    private AngularServo? drive;

    /// <summary>The most torque it uses to reach <see cref="DriveTarget"/>, in newton metres. Without a target it is friction.</summary>
    public float DriveTorque { get; set; }

    /// <summary>The rotation it strains towards, relative to the connected body.</summary>
    public Quaternion? DriveTarget { get; set; }

    private protected sealed override float Impulse => pivot!.Impulse.Length();

    private protected abstract void AddLimits(JointLink link);

    private protected sealed override void Build(JointLink link)
    {
        drive = link.Add<AngularServo>();
        drive.Initialize();
        AddLimits(link);
        pivot = link.AddPivot();
    }

    private protected sealed override void Tune()
    {
        const float Eagerness = 0.3f;
        drive!.MaximumTorque = DriveTorque;
        drive.Bias = DriveTarget is null ? 0f : Eagerness;
        drive.TargetRelativeOrientation =
            Quaternion.Normalize(DriveTarget ?? ((Quaternion)drive.Body1.Orientation).Inverse() * (Quaternion)drive.Body2.Orientation);
    }
}

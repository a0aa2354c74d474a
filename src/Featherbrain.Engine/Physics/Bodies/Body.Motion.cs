namespace Featherbrain.Engine.Physics;

// Pushes change the velocity at once; the solver hears of it at the next step. A kinematic body ignores them all.
public sealed partial class Body
{
    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>For a kinematic body, how its transform moved in the last step.</summary>
    public Vector3 Velocity { get => velocity; set => SetMotion(ref velocity, value); }

    /// <summary>In radians a second, about world axes.</summary>
    public Vector3 AngularVelocity { get => angularVelocity; set => SetMotion(ref angularVelocity, value); }

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCentreOfMass);

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force) => Velocity += ToImpulse(force, kind) / Mass;

    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        AddForce(force, kind);
        AddTorque(Vector3.Cross(point - WorldCentreOfMass, ToImpulse(force, kind)), ForceKind.Impulse);
    }

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        var twist = IsTimed(kind) ? torque * Time.FixedDelta : torque;
        if (!IsByMass(kind))
        {
            AngularVelocity += twist;
        }
        else if (!IsKinematic && IsRunning && twist.IsFinite())
        {
            Solver.AddAngularImpulse(twist);
        }
    }

    /// <summary>Pushes it away from a blast, less with distance and not at all beyond the radius. Lift lowers the blast's centre.</summary>
    public void AddExplosionForce(float force, Vector3 centre, float radius, float lift = 0f, ForceKind kind = ForceKind.Force)
    {
        var offset = WorldCentreOfMass - centre;
        float strength = radius > 0f ? Scalar.Clamp01(1f - offset.Length() / radius) : 1f;
        var away = (offset + Vec.Up * lift).Normalized();
        AddForce((away == Vector3.Zero ? Vec.Up : away) * (force * strength), kind);
    }

    /// <summary>Takes over what the solver found, without counting as a change.</summary>
    internal void ReportMotion(Vector3 linear, Vector3 angular) => (velocity, angularVelocity) = (linear, angular);

    private static bool IsTimed(ForceKind kind) => kind is ForceKind.Force or ForceKind.Acceleration;

    private static bool IsByMass(ForceKind kind) => kind is ForceKind.Force or ForceKind.Impulse;

    private Vector3 ToImpulse(Vector3 force, ForceKind kind) =>
        force * ((IsTimed(kind) ? Time.FixedDelta : 1f) * (IsByMass(kind) ? 1f : Mass));

    private void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (!value.IsFinite())
        {
            Log.Error($"{this} was given a velocity that is not a number.");
        }
        else if (!IsKinematic && motion != value)
        {
            motion = value;
            solver?.NoteChanged();
        }
    }
}

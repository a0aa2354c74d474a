using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Featherbrain.Engine.Physics;

internal sealed partial class SolverBody
{
    private const float TopSpeed = 1000f;
    private const float TopSpin = 50f;

    // While it touches something it loses this many radians a second each second, and this share of its spin.
    private const float RollingStop = 5f;
    private const float RollingDrag = 2.5f;

    /// <summary>A kinematic body that goes further in one step was put there, and sweeps nothing aside.</summary>
    private const float LongestStride = 0.6f;

    /// <summary>Where its centre of mass was before the last step.</summary>
    public Vector3 StepStart { get; private set; }

    /// <summary>Hands the changes to the solver. Returns whether it must be looked at again next step.</summary>
    public bool Push()
    {
        isChanged = false;
        if (isDestroyed)
        {
            world.Solver.Remove(Rigid);
            return false;
        }

        if (hasNewSettings || hasNewMass)
        {
            PushSettings();
        }

        bool isStriding = false;
        if (IsFree)
        {
            PushMotion();
        }
        else if (Body.IsRunning)
        {
            isStriding = Stride();
        }

        (hasNewSettings, hasNewMass, hasJumped) = (false, false, false);
        return isStriding;
    }

    public void Pull()
    {
        ResistRolling();
        HoldBackShoves();
        Body.ReportMotion(Rigid.Velocity, Rigid.AngularVelocity);
        StepStart = Track.Current.ToWorld(CentreOfMass);
        Track.Advance(Solved);
    }

    private static float Damping(float drag) => Scalar.Clamp01(drag * Time.FixedDelta);

    // The solver knows no rolling friction, so a dropped bottle would roll across the whole zoo.
    private void ResistRolling()
    {
        if (Rigid.IsActive && Rigid.Contacts.Count > 0 && Body.Joints.Count == 0)
        {
            Vector3 spin = Rigid.AngularVelocity;
            Rigid.Data.AngularVelocity = Vec.MoveTowards(spin, Vector3.Zero, (RollingStop + spin.Length() * RollingDrag) * Time.FixedDelta);
        }
    }

    // A kinematic body goes where it is put at whatever speed that takes, and would bat what it brushes across the world.
    private void HoldBackShoves()
    {
        var (pushers, topSpeed) = world.Layers.PushLimitOn(Body.Object.Layer);
        if (pushers == LayerMask.None || !IsFree)
        {
            return;
        }

        foreach (var contact in Rigid.Contacts)
        {
            var other = contact.Body1 == Rigid ? contact.Body2 : contact.Body1;
            if (other.Tag is SolverBody { Body: { IsKinematic: true } pusher } && pushers.Contains(pusher.Object.Layer))
            {
                Rigid.Velocity = ((Vector3)Rigid.Velocity).ClampLength(topSpeed);
                return;
            }
        }
    }

    private void PushSettings()
    {
        Rigid.MotionType = IsFree ? MotionType.Dynamic : Body.IsRunning ? MotionType.Kinematic : MotionType.Static;
        Rigid.AffectedByGravity = Body.UseGravity;
        Rigid.Damping = IsFree ? (Damping(Body.Drag), Damping(Body.AngularDrag)) : (0f, 0f);
        Rigid.AllowedMotion = IsFree ? MotionAxes.All & ~(MotionAxes)Body.Locks : MotionAxes.All;
        if (hasNewMass)
        {
            CentreOfMass = MassProperties.Centre(Shapes);
            hasJumped = true;
            foreach (var shape in Shapes)
            {
                shape.CentreOn(CentreOfMass);
            }
        }

        Rigid.SetMassInertia(MassProperties.InverseInertia(Shapes, CentreOfMass, Body.Mass * Body.InertiaScale), 1f / Body.Mass, true);
    }

    private void PushMotion()
    {
        if (hasJumped)
        {
            Solved = Track.Current;
        }

        Vector3 twist = JVector.Transform((JVector)angularImpulse, Rigid.Data.InverseInertiaWorld);
        angularImpulse = Vector3.Zero;
        Rigid.Velocity = Body.Velocity.ClampLength(TopSpeed);
        Rigid.AngularVelocity = (Body.AngularVelocity + twist).ClampLength(TopSpin);
        Rigid.SetActivationState(true);
    }

    // It is given the velocity that takes it to its transform, so that it pushes what is in its way instead of landing in it.
    private bool Stride()
    {
        var goal = Track.Current;
        if (hasJumped || Vector3.Distance(goal.Position, Solved.Position) > LongestStride)
        {
            Solved = goal;
        }

        bool moves = !goal.SameAs(Solved);
        var velocity = moves ? (goal.ToWorld(CentreOfMass) - (Vector3)Rigid.Position) / Time.FixedDelta : Vector3.Zero;
        var spin = moves ? Placement.Turn(Rigid.Orientation, goal.Rotation) / Time.FixedDelta : Vector3.Zero;
        Rigid.Velocity = velocity;
        Rigid.AngularVelocity = spin;
        Body.ReportMotion(velocity, spin);
        return moves;
    }
}

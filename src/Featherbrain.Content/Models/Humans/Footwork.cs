namespace Featherbrain.Content.Models;

/// <summary>Keeps feet from sliding: tells the gaits how fast the figure really moves, and turns the stride the way that it goes.</summary>
public sealed class Footwork : Component, IAnimatorIKHandler
{
    /// <summary>Anything faster was a teleport.</summary>
    private const float TopSpeed = 12;
    private const float Sharpness = 12;

    /// <summary>A sidestep puts one foot this far ahead and the other behind, so that they can pass.</summary>
    private const float Stagger = 0.14f;

    private static readonly int Pace = Animator.Hash(HumanGraph.Pace);
    private static readonly int Locomotion = Animator.Hash("Locomotion");

    public required Animator animator;
    public required Transform leftFoot;
    public required Transform rightFoot;

    private Vector3 lastPosition;
    private Vector3 heading = Vec.Forward;

    public void OnAnimatorIK()
    {
        if (heading.Z < 0.98f && animator.GetState().Hash == Locomotion)
        {
            TurnStride(IKGoal.LeftFoot, leftFoot, Stagger);
            TurnStride(IKGoal.RightFoot, rightFoot, -Stagger);
        }
    }

    protected override void OnEnable() => (lastPosition, heading) = (Transform.Position, Vec.Forward);

    protected override void OnLateUpdate()
    {
        if (Time.Delta <= 0)
        {
            return;
        }

        var velocity = (Transform.Position - lastPosition).Flat() / Time.Delta;
        lastPosition = Transform.Position;
        var speed = velocity.Length();
        if (speed < TopSpeed)
        {
            animator.SetFloat(Pace, speed);
            var wanted = speed > 0.2f ? Transform.Rotation.Inverse().Rotate(velocity / speed) : Vec.Forward;
            heading = Vector3.Lerp(heading, wanted, Scalar.Damping(Sharpness, Time.Delta));
        }
    }

    private void TurnStride(IKGoal goal, Transform foot, float stagger)
    {
        var ahead = Vector3.Dot(foot.Position - Transform.Position, Transform.Forward);
        var shift = (heading - Vec.Forward) * ahead + Vec.Forward * (stagger * MathF.Abs(heading.X));
        animator.SetIKPosition(goal, foot.Position + Transform.Rotation.Rotate(shift));
        animator.SetIKPositionWeight(goal, 1);
        animator.SetIKRotation(goal, foot.Rotation);
        animator.SetIKRotationWeight(goal, 1);
    }
}

/*
 * Hooks two phases of a world's frame. In the animation phase every solver undoes its work before
 * the animators advance; in the inverse kinematics phase the animators' own IK pass comes first
 * and the solvers run on its result.
 */
namespace Featherbrain.Engine.Animation;

/// <summary>Advances every animator, then runs the IK that corrects their poses.</summary>
internal sealed class AnimationSystem : WorldSystem
{
    public Roster<Animator> Animators { get; } = new();

    public Roster<IKSolver> Solvers { get; } = new();

    protected internal override void Attach(World world)
    {
        world.On(FramePhase.Animation, () =>
        {
            Solvers.ForEach(static solver => solver.Undo());
            Animators.ForEach(static animator => animator.Advance(Time.Delta));
        });
        world.On(FramePhase.InverseKinematics, () =>
        {
            Animators.ForEach(static animator => animator.RunIKPass());
            Solvers.ForEach(static solver => solver.Run());
        });
    }
}

/*
 * Moves one IK goal to the target's current position at full weight on each IK callback, and
 * leaves the goal's rotation alone.
 */
namespace Featherbrain.Game.Items;

/// <summary>Keeps one hand or foot on a target.</summary>
public sealed class AnimatorIK : Component, IAnimatorIKHandler
{
    public required Animator animator;
    public required Transform currentIKTarget;
    public IKGoal currentIKGoal;

    public void OnAnimatorIK()
    {
        animator.SetIKPosition(currentIKGoal, currentIKTarget.Position);
        animator.SetIKPositionWeight(currentIKGoal, 1);
    }
}

namespace Featherbrain.Game.Npc;

/// <summary>Pins the left hand to a target. It shares its object with the animator.</summary>
public sealed class HeadAimIK : Component, IAnimatorIKHandler
{
    public required Transform leftHandIKTarget;

    private Animator? animator;

    public void OnAnimatorIK()
    {
        animator?.SetIKPosition(IKGoal.LeftHand, leftHandIKTarget.Position);
        animator?.SetIKPositionWeight(IKGoal.LeftHand, 1f);
    }

    protected override void OnStart() => animator = Object.Get<Animator>();
}

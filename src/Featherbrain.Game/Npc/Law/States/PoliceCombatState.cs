namespace Featherbrain.Game.Npc;

/// <summary>The police officer's fight: fists and boots, measured on the ground. Against the bird it has no time limit.</summary>
public sealed class PoliceCombatState(PoliceController controller) : OfficerCombatState(controller, isFlat: true)
{
    private Transform? currentTarget;

    public override void OnEnter()
    {
        ServiceLocator.Get<IPublisher>().Publish(new OnPoliceStartedCombat());
        base.OnEnter();
        controller.EnableFightPose();
        AudioManager.Ins.PlaySFX(SoundIds.PoliceThreat, controller.Transform.Position);
    }

    protected override IActor? FollowTarget()
    {
        if (controller.GetCurrentTarget() is not { } target)
        {
            return null;
        }

        currentTarget = target.Transform;
        controller.LookAt(currentTarget);
        return target;
    }

    protected override INPCState RunAgain() => new PoliceRunToCombatZoneState(controller);
}

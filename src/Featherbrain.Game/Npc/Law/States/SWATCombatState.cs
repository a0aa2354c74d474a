/*
 * Supplies the SWAT side of the shared fight: whom to face, what to do in reach, and which run to
 * return to. The attack cooldown lives in footwork, so a punch and a shot hold each other up.
 */
namespace Featherbrain.Game.Npc;

/// <summary>The SWAT officer's fight: the police's boxing, measured in the air too, and a pistol for a target a little out of reach.</summary>
public sealed class SWATCombatState(SWATController controller, IActor? target) : OfficerCombatState(controller, isFlat: false)
{
    public const float shootRange = 4f;
    public const float shootChance = 0.3f;

    private IActor? currentTarget = target;

    public override void OnEnter()
    {
        ServiceLocator.Get<IPublisher>().Publish(new OnSwatStartedCombat());
        base.OnEnter();
        controller.EnablePistolPose();
        controller.LookAt(currentTarget?.Transform);
    }

    public override void OnExit()
    {
        ServiceLocator.Get<IPublisher>().Publish(new OnSwatFinishedCombat());
        base.OnExit();
    }

    protected override IActor? FollowTarget()
    {
        var target = controller.GetCurrentTarget();
        if (target != currentTarget)
        {
            currentTarget = target;
            controller.LookAt(target?.Transform);
        }

        // The head can lose its target while the fight's target stays the same, which the
        // comparison above would not notice.
        if (controller.lookAtController is { target: null })
        {
            controller.LookAt(target?.Transform);
        }

        return target;
    }

    protected override INPCState RunAgain() => new SWATRunToCombatZoneState(controller);

    protected override void TryAttack(IActor target, float d)
    {
        if (Time.Now < footwork.nextAttackTime || footwork.TryMelee(target, d))
        {
            return;
        }

        // A failed roll sets no cooldown, so the next call rolls again: at 0.3 a shot takes about
        // three calls on average once he is in the band.
        if (d > Config.attackRangeMax && d <= shootRange && Rng.Value < shootChance)
        {
            controller.FireProjectile(target);
            footwork.justAttacked = true;
            footwork.nextAttackTime = Time.Now + Config.attackCooldown;
        }
    }
}

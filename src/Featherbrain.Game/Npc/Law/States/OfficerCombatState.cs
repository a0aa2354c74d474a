namespace Featherbrain.Game.Npc;

/// <summary>
/// A fight, as both officers fight it: back to running when the target leaves the zone, a time limit against the little parrot,
/// giving up on a target that stays away, chasing from afar and boxing up close.
/// </summary>
public abstract class OfficerCombatState(LawEnforcementController officer, bool isFlat) : INPCState
{
    protected readonly LawEnforcementController officer = officer;
    protected readonly BoxingFootwork footwork = new(officer, isFlat);
    protected float combatTimer;
    protected float lostTargetTimer;

    protected LawEnforcementConfig Config => officer.Config;

    public virtual void OnEnter()
    {
        officer.SetUpperBodyWeight(1f);
        (combatTimer, lostTargetTimer, footwork.nextAttackTime) = (0f, 0f, 0f);
        footwork.ChooseNextMove(officer.GetCurrentTarget());
        officer.Agent?.IsStopped = false;
    }

    public void OnUpdate()
    {
        if (FollowTarget() is not { } target)
        {
            return;
        }

        if (IsOutOfZone(target))
        {
            officer.ChangeState(RunAgain());
            return;
        }

        combatTimer += Time.Delta;
        if (combatTimer >= Config.combatTimeout && target != officer.ActorPlayer)
        {
            officer.ReturnToPatrol();
            return;
        }

        var d = footwork.DistanceTo(target);
        if (d > Config.detectionRadius)
        {
            lostTargetTimer += Time.Delta;
            if (lostTargetTimer >= Config.lostTargetTimeout)
            {
                officer.ReturnToPatrol();
                return;
            }
        }
        else
        {
            lostTargetTimer = 0f;
        }

        if (d > Config.fightPoseActivationRange)
        {
            officer.HeadNear(target.Transform.Position, Config.chaseSpeed * 2f);
        }
        else
        {
            footwork.Box(target);
            TryAttack(target, d);
        }

        footwork.TurnTowards(target);
    }

    public virtual void OnExit()
    {
        officer.SetUpperBodyWeight(0f);
        officer.DisableFightPose();
        officer.Agent?.IsStopped = false;
        officer.LookAt(null);
    }

    /// <summary>This frame's target, with the look-at kept on it.</summary>
    protected abstract IActor? FollowTarget();

    protected abstract INPCState RunAgain();

    protected virtual void TryAttack(IActor target, float d) => footwork.TryMelee(target, d);

    /// <summary>A little parrot in the aviary is fought from inside it; anyone else, from near enough.</summary>
    private bool IsOutOfZone(IActor target) => IsCaged(target)
        ? !officer.IsInCage
        : Vector3.Distance(officer.Transform.Position, target.Transform.Position) >= officer.combatOutCageRange;

    public static bool IsCaged(IActor target) => target.Tagger?.Has(Tags.IN_CAGE) ?? false;
}

namespace Featherbrain.Game.Npc;

/// <summary>
/// The run to the fight, as both officers run it: into the aviary for a target there, else up to the target. One who has
/// come as near as he can and is still not there gives up.
/// </summary>
public abstract class RunToCombatZoneState(LawEnforcementController officer) : INPCState
{
    protected readonly LawEnforcementController officer = officer;

    private LawEnforcementConfig Config => officer.Config;

    public void OnEnter()
    {
    }

    public void OnUpdate()
    {
        if (officer.GetCurrentTarget() is not { } target)
        {
            return;
        }

        if (officer.follower is { IsStranded: true })
        {
            // Knocked where no path leads out, such as into Duchess's yard, he would stand at its fence until the fight ends.
            GiveUp();
            return;
        }

        if (OfficerCombatState.IsCaged(target))
        {
            if (officer.InCagePoint is { } inside)
            {
                officer.HeadNear(inside.Transform.Position, Config.chaseSpeed * 2f);
            }

            if (officer.IsInCage)
            {
                officer.ChangeState(Engage(target));
            }

            return;
        }

        // From inside the aviary he must first climb out, however near the target is.
        officer.HeadNear(target.Transform.Position, Config.chaseSpeed * 2f);
        if (!officer.IsInCage && Vector3.Distance(officer.Transform.Position, target.Transform.Position) < officer.combatOutCageRange)
        {
            officer.ChangeState(Engage(target));
        }
    }

    public void OnExit() => officer.StopMovement();

    protected abstract INPCState Engage(IActor target);

    protected abstract void GiveUp();
}

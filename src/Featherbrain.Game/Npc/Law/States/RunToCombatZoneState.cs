namespace Featherbrain.Game.Npc;

/// <summary>The run to the fight, as both officers run it: into the aviary for a target there, else up to the target.</summary>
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
}

namespace Featherbrain.Game.Npc;

/// <summary>The SWAT officer's run to the fight.</summary>
public sealed class SWATRunToCombatZoneState(SWATController controller) : RunToCombatZoneState(controller)
{
    protected override INPCState Engage(IActor target) => new SWATCombatState(controller, target);

    /// <summary>He heads back for the gate, and leaves from where he stands when that cannot be reached either.</summary>
    protected override void GiveUp() => controller.ReturnToPatrol();
}

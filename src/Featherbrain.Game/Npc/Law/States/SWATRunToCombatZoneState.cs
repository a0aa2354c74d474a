namespace Featherbrain.Game.Npc;

/// <summary>The SWAT officer's run to the fight.</summary>
public sealed class SWATRunToCombatZoneState(SWATController controller) : RunToCombatZoneState(controller)
{
    protected override INPCState Engage(IActor target) => new SWATCombatState(controller, target);
}

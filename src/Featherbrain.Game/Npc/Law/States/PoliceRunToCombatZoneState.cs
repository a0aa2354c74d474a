namespace Featherbrain.Game.Npc;

/// <summary>The police officer's run to the fight.</summary>
public sealed class PoliceRunToCombatZoneState(PoliceController controller) : RunToCombatZoneState(controller)
{
    protected override INPCState Engage(IActor target) => new PoliceCombatState(controller);
}

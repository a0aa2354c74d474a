namespace Featherbrain.Game.Npc;

/// <summary>The police officer's run to the fight.</summary>
public sealed class PoliceRunToCombatZoneState(PoliceController controller) : RunToCombatZoneState(controller)
{
    protected override INPCState Engage(IActor target) => new PoliceCombatState(controller);

    /// <summary>As from his patrol: off duty where he stands, and on again at his post.</summary>
    protected override void GiveUp() => LawEnforcementManager.Find()?.RelievePolice();
}

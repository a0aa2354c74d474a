namespace Featherbrain.Game.Npc;

/// <summary>Reserved for picking things up off the ground. Nothing enters it, and it does nothing.</summary>
public sealed class VisitorTakePickupState(VisitorController controller) : VisitorState(controller);

namespace Featherbrain.Game.Npc;

/// <summary>How far a begging visitor has got.</summary>
public enum GivePhase
{
    ReachingOut,
    Waiting,
    Receiving,
    Completed,
}

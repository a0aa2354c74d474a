namespace Featherbrain.Game.Npc;

/// <summary>What a visitor who has hold of the bars is doing.</summary>
public enum CagePhase
{
    GrabbingBars,
    IdleHolding,
    PerformingAction,
    HeadIntoSequence,
    LegShowingLoop,
    Releasing,
}

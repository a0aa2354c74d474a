namespace Featherbrain.Game.Npc;

/// <summary>The SWAT officer has squared up to someone.</summary>
public struct OnSwatStartedCombat;

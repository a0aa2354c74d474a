namespace Featherbrain.Game.Npc;

/// <summary>The police officer has squared up to someone.</summary>
public struct OnPoliceStartedCombat;

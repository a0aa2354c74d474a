namespace Featherbrain.Game.Npc;

/// <summary>The SWAT officer has stopped fighting, however that came about: one for every start.</summary>
public struct OnSwatFinishedCombat;

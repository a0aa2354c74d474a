namespace Featherbrain.Game.Npc;

/// <summary>The way across the links of one navigation area.</summary>
public sealed record LinkTraversalConfiguration(OffMeshLinkMoveMethod MoveMethod, int AreaType);

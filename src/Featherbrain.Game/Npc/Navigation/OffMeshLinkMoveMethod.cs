namespace Featherbrain.Game.Npc;

/// <summary>How a person gets across a link.</summary>
public enum OffMeshLinkMoveMethod
{
    Teleport,
    GetInCage,
}

namespace Featherbrain.Game.Npc;

/// <summary>Told when a person starts or ends a link.</summary>
public delegate void LinkEvent(OffMeshLinkMoveMethod moveMethod);

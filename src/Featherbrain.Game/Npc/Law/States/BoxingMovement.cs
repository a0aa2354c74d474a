namespace Featherbrain.Game.Npc;

/// <summary>A boxer's step.</summary>
public enum BoxingMovement
{
    Advance,
    Retreat,
    CircleLeft,
    CircleRight,
}

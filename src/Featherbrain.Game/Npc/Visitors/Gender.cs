namespace Featherbrain.Game.Npc;

/// <summary>Which bodies and cries a visitor has.</summary>
public enum Gender
{
    Male,
    Female,
}

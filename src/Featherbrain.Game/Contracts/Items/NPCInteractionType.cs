namespace Featherbrain.Game.Contracts;

/// <summary>What a visitor does with an item that it is given.</summary>
public enum NPCInteractionType
{
    Default,
    Food,
    Mask,
    Head,
    Leg,
    Mouth,
}

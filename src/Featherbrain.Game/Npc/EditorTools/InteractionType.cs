namespace Featherbrain.Game.Npc;

/// <summary>What an <see cref="InteractionPoint"/> marks.</summary>
public enum InteractionType
{
    FoodVendor,
    AnimalCage,
    Bench,
    Toilet,
    Generic,
}

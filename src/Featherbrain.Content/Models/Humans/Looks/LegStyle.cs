namespace Featherbrain.Content.Models;

/// <summary>What is worn below the belt.</summary>
public enum LegStyle
{
    Trousers,
    Leggings,
    Shorts,
    Skirt,
    Boots,
}

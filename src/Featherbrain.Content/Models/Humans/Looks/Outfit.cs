namespace Featherbrain.Content.Models;

/// <summary>What somebody wears. <paramref name="Trim"/> colours the pattern, collar or second layer of the top.</summary>
public sealed record Outfit(TopStyle Top, Color Shirt, Color Trim, LegStyle Legs, Color Trousers, Color Shoes)
{
    internal bool HasLongSleeves => Top is TopStyle.Jacket or TopStyle.Hoodie or TopStyle.Jumper;

    internal bool HasBareShoulders => Top is TopStyle.Singlet;
}

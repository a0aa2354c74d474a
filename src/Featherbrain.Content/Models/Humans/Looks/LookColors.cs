/*
 * Holds the fixed colours that HumanLooks gives to skin, hair and clothes, and from which Uniforms
 * borrows two. HumanLooks imports this class and Palette side by side, so a name added here that
 * Palette also has becomes ambiguous wherever it is used bare there.
 */
namespace Featherbrain.Content.Models;

/// <summary>The skins, hair and cloth that people come in.</summary>
internal static class LookColors
{
    public static readonly Color Pale = Color.Hex(0xFFDCC4);
    public static readonly Color Rosy = Color.Hex(0xF9C0A0);
    public static readonly Color Golden = Color.Hex(0xEDBE8A);
    public static readonly Color Tan = Color.Hex(0xD69C6E);
    public static readonly Color Bronze = Color.Hex(0xB27850);
    public static readonly Color Umber = Color.Hex(0x8A583A);

    /// <summary>
    /// The grouping is only a convention, since all are plain colours: Spike's hair is Lime and
    /// Roxy's Magenta, both from the cloth below.
    /// </summary>
    public static readonly Color Raven = Color.Hex(0x2F2733);
    public static readonly Color Chestnut = Color.Hex(0x63402C);
    public static readonly Color Ginger = Color.Hex(0xD8742C);
    public static readonly Color Blonde = Color.Hex(0xF0CB66);
    public static readonly Color Silver = Color.Hex(0xDEDCE6);

    public static readonly Color White = Color.Hex(0xFAFAF5);
    public static readonly Color Denim = Color.Hex(0x4A76A8);
    public static readonly Color Khaki = Color.Hex(0xC4AC74);
    public static readonly Color Teal = Color.Hex(0x27B3A8);
    public static readonly Color Magenta = Color.Hex(0xE05AA0);
    public static readonly Color Lilac = Color.Hex(0xB79BE0);
    public static readonly Color Lime = Color.Hex(0xA9D845);
    public static readonly Color Plum = Color.Hex(0x7A3558);
    public static readonly Color Charcoal = Color.Hex(0x484A5A);
    public static readonly Color Leather = Color.Hex(0x7C4F33);
}

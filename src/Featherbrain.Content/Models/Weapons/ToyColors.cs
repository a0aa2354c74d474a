/*
 * Holds the toys' shared plastic colours, which the model classes import with using static, so
 * changing one recolours each model that names it.
 */
namespace Featherbrain.Content.Models;

/// <summary>The plastics that the toys are moulded in.</summary>
internal static class ToyColors
{
    public static readonly Color Raspberry = Color.Hex(0xE8508C);
    public static readonly Color Lime = Color.Hex(0x7BCB4A);
    public static readonly Color Teal = Color.Hex(0x2BB8B0);
    public static readonly Color Chrome = Color.Hex(0xD3DCE6);
    public static readonly Color Pine = Color.Hex(0xE2B878);
    public static readonly Color Bark = Color.Hex(0x80563A);
}

/*
 * Holds the shared shades that scenery recipes bring in through a static using, and the colour
 * lists they step through. Static fields are set from top to bottom, so Brights, which reads Coral
 * and Mint, has to stay below them.
 */
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The shades that the grounds add to the game's palette.</summary>
public static class SceneryColors
{
    public static readonly Color Bark = Color.Hex(0x9A6A4A);
    public static readonly Color DarkWood = Color.Hex(0x7C5238);
    public static readonly Color PaleWood = Color.Hex(0xD9A86C);
    public static readonly Color DarkLeaf = Color.Hex(0x44915A);
    public static readonly Color Lime = Color.Hex(0x93C85A);
    public static readonly Color Mint = Color.Hex(0x8FD3C1);
    public static readonly Color DarkIron = Color.Hex(0x237572);
    public static readonly Color Terracotta = Color.Hex(0xD67E57);
    public static readonly Color Coral = Color.Hex(0xF58A7B);
    public static readonly Color Plaster = Color.Hex(0xFFE9BC);
    public static readonly Color Rock = Color.Hex(0xD2B08A);
    public static readonly Color PaleStone = Color.Hex(0xEFE2C8);
    public static readonly Color Paving = Color.Hex(0xE2BC8E);
    public static readonly Color Soil = Color.Hex(0x8A6248);
    public static readonly Color Straw = Color.Hex(0xEBC667);
    public static readonly Color Glass = Color.Hex(0xA5DAEE);

    /// <summary>Sand pressed darker by feet and wheels.</summary>
    public static readonly Color Trodden = Color.Lerp(Sand, Wood, 0.4f);

    /// <summary>For flags, toys and balloons.</summary>
    public static readonly Color[] Brights = [Yellow, Blue, Coral, Mint, Purple, Orange];

    /// <summary>
    /// Order matters here: the flowering bush and lily pads pick petals by position, and
    /// Plants.Flowers makes one clump per entry in this same order.
    /// </summary>
    public static readonly Color[] Petals = [Yellow, Color.Hex(0xF78FB8), Cream, Color.Hex(0xAE86E0), Orange];

    /// <summary>
    /// The remainder wraps the index round, so 5 in a list of three gives entry 2. A negative index
    /// or an empty array throws.
    /// </summary>
    public static Color Cycle(this Color[] colors, int index) => colors[index % colors.Length];
}

namespace Featherbrain.Content;

/// <summary>The colours that the whole game is painted with.</summary>
public static class Palette
{
    /// <summary>The bird's alone, so that it can always be found.</summary>
    public static readonly Color ParrotRed = Color.Hex(0xE5382F);
    public static readonly Color Yellow = Color.Hex(0xFFC533);
    public static readonly Color Blue = Color.Hex(0x2477D4);
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    public static readonly Color Ink = Color.Hex(0x2B2633);
    public static readonly Color Grass = Color.Hex(0x8DBF5A);
    public static readonly Color Leaf = Color.Hex(0x4F9D5B);
    public static readonly Color LightLeaf = Color.Hex(0x6FB35E);
    public static readonly Color Sand = Color.Hex(0xEBD3A3);
    public static readonly Color Wood = Color.Hex(0xA9744F);
    public static readonly Color Ironwork = Color.Hex(0x2F8F8B);
    public static readonly Color Elephant = Color.Hex(0xA3A6C4);
    public static readonly Color Sky = Color.Hex(0x6DB9EE);
    public static readonly Color Horizon = Color.Hex(0xE2F2F2);
    public static readonly Color Orange = Color.Hex(0xF5854A);
    public static readonly Color Pink = Color.Hex(0xF7A1A0);
    public static readonly Color Purple = Color.Hex(0x8E55B8);
    public static readonly Color Navy = Color.Hex(0x2E3A6E);
    public static readonly Color Stone = Color.Hex(0xB9B2AA);
    public static readonly Color Steel = Color.Hex(0x8E9AA8);
    public static readonly Color Water = Color.Hex(0x5CC1DE);
}

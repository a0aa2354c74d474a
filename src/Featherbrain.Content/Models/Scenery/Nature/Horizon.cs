using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>What closes the view beyond the wall.</summary>
public static class Horizon
{
    private static readonly Material ClearAir = new() { Name = "Cloud", Haze = 0.25f, Emission = new Color(0.3f, 0.32f, 0.35f) };

    /// <summary>Two ranges of round hills, the farther one taller and bluer.</summary>
    public static readonly SetPiece Hills = new("Hills", m =>
    {
        var random = new Random(7);
        void Range(int count, float distance, float width, float height, Color color) => m.Around(count, _ =>
        {
            var size = new Vector3(width * random.Range(0.9f, 1.3f), height * random.Range(0.65f, 1.25f), width * 0.6f);
            var centre = (0, -size.Y * 0.6, distance * random.Range(0.92f, 1.1f));
            m.Ball(centre, size.WithY(size.Y * 1.6f), color.Darker(random.Range(0, 0.1f))).Dome(0.35).Sides(14).Steps(4);
        });

        Range(13, 115, 42, 15, Color.Hex(0x86BD68));
        Range(11, 185, 75, 34, Color.Hex(0x74B393));
    })
    { CastsShadow = false };

    public static readonly SetPiece Cloud = new("Cloud", m =>
    {
        void Puff(Xyz at, Xyz radius) => m.Ball(at, radius, Color.White).Dome(-0.55).Sides(12).Steps(4);
        Puff((0, 2.7, 0), (7, 5, 5));
        Puff((-7, 1.8, 0.5), (6, 3.4, 4));
        Puff((7.5, 2, -0.5), (6, 3.7, 4.5));
        Puff((13, 1.1, 0), (4.5, 2, 3));
    })
    { CastsShadow = false, Material = ClearAir };

    public static readonly SetPiece HotAirBalloon = new("Hot-air balloon", m =>
    {
        m.Lathe(0, Cream, (0.8, 2), (4, 6), (4.4, 10), (2, 11.8), (0, 12)).Rounded(2).Striped(Orange, Cream, 12);
        m.Around(4, _ => m.Rod((0.45, 0.6, 0.45), (0.7, 2.4, 0.7), 0.05, DarkWood).Sides(3));
        m.Box((0, 0.3, 0), (1.3, 1, 1.3), Wood);
    })
    { CastsShadow = false };
}

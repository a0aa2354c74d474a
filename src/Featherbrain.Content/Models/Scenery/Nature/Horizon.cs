using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>What closes the view beyond the wall.</summary>
public static class Horizon
{
    private static readonly Material ClearAir = new() { Name = "Cloud", Haze = 0.25f, Emission = new Color(0.3f, 0.32f, 0.35f) };

    /// <summary>Hazed less than nearer things: at their distance, full haze washes them out to one pale green from the air.</summary>
    private static readonly Material FarLand = new() { Name = "Hills", Haze = 0.45f };

    /// <summary>Two ranges of round hills, the farther one taller and bluer, the nearer with copses on its slopes.</summary>
    public static readonly SetPiece Hills = new("Hills", m =>
    {
        var random = new Random(7);
        void Range(int count, float distance, float width, float height, Color color, int copses) => m.Around(count, _ =>
        {
            var size = new Vector3(width * random.Range(0.9f, 1.3f), height * random.Range(0.65f, 1.25f), width * 0.6f);
            var centre = new Vector3(0, -size.Y * 0.6f, distance * random.Range(0.92f, 1.1f));
            var radii = size.WithY(size.Y * 1.6f);
            m.Ball(centre, radii, color.Darker(random.Range(0, 0.1f))).Dome(0.35).Sides(14).Steps(4);
            for (var i = 0; i < copses; i++)
            {
                Copse(m, random, centre, radii);
            }
        });

        Range(13, 115, 42, 15, Color.Hex(0x7DB560), copses: 2);
        Range(11, 185, 75, 34, Color.Hex(0x69A98C), copses: 0);
    })
    { CastsShadow = false, Material = FarLand };

    /// <summary>
    /// A wood of round crowns on the zoo's side of a hill, so that from the air the slopes are not one pale sweep and read as far
    /// off by the size of their trees.
    /// </summary>
    private static void Copse(ModelBuilder m, Random random, Vector3 centre, Vector3 radii)
    {
        const int Crowns = 5;
        var across = random.Range(-0.7f, 0.7f);
        var up = random.Range(0.45f, 0.85f);
        for (var i = 0; i < Crowns; i++)
        {
            var (a, b) = (across + random.Range(-0.09f, 0.09f), up + random.Range(-0.08f, 0.08f));
            var onSlope = centre + (radii * new Vector3(MathF.Sin(a) * MathF.Cos(b), MathF.Sin(b), -MathF.Cos(a) * MathF.Cos(b)));
            var radius = random.Range(2f, 3.2f);
            var color = Color.Lerp(Color.Hex(0x4C8A48), Color.Hex(0x6FA851), random.Range(0, 1f));
            m.Ball(onSlope + Vec.Up * radius * 0.2f, (radius, radius * 0.9f, radius), color).Sides(7).Steps(3);
        }
    }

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

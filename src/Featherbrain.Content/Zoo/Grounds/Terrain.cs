using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Zoo;

/// <summary>The ground: lawns, the sand paths between them, and the one thick slab under it all.</summary>
public static class Terrain
{
    // Each coat lies a little above the last, so that they never flicker through one another.
    private const double LawnLevel = -0.045;
    private const double SandLevel = -0.015;
    private const double Coat = 0.012;

    private static readonly Xy[] WestForecourt = [(-13.5, -28.4), (-13.5, -19.5), (-4, -19), (-4, -11.5), (-11, -9.6)];
    private static readonly Xy[] PondSide = [(-19, -8.4), (-23.6, -7.6), (-23.8, -10.4), (-26.2, -10.4), (-26.6, -7), (-31.5, -6.6)];
    private static readonly Xy[] GardenSide = [(-31.5, -2), (-27, -2), (-27, 8), (-32, 9.5), (-32, 20.6), (-18, 20.6), (-17, 12)];
    private static readonly Xy[] CageSide = [(-8, 11.8), (24, 11.8), (31.8, 9.6), (31.8, 3.4), (25, 1)];
    private static readonly Xy[] ShedSide = [(25, -9), (35.5, -10), (35.5, -23.5), (17, -23.5), (17, -9.6)];
    private static readonly Xy[] EastForecourt = [(11, -9.6), (4, -11.5), (4, -19), (12, -20), (12, -28.4)];
    private static readonly Xy[] Road = [(3, -28.6), (3.4, -70), (-3.4, -70), (-3, -28.6)];

    private static readonly Plot Paths =
        new(2.2, [.. WestForecourt, .. PondSide, .. GardenSide, .. CageSide, .. ShedSide, .. EastForecourt, .. Road]);

    private static readonly Plot[] Islands =
    [
        new(2.6, (-23, -4), (-23, 7.4), (-12.2, 7.4), (-12.2, -5.2)),
        new(2.6, (12.4, -4.9), (12.4, 7.4), (21, 7.4), (21, -4.9)),
    ];

    /// <summary>The trodden middle of the aviary and of the yard, joined through the door.</summary>
    private static readonly Plot CageFloor = new(2.4,
        (-4.2, 14.4), (-3.4, 17.6), (-0.6, 18.4), (1.6, 19.6), (1.4, 21.9), (7, 21.7), (7.4, 17.2),
        (9, 17.4), (9.2, 22.4), (14.5, 22.8), (16, 17.6), (15.6, 13.2), (9.4, 13.2), (8.6, 14.4),
        (6.4, 14.2), (5.4, 13.2), (1.6, 14.6), (1.2, 11), (-1.2, 11), (-1.6, 14.4));

    public static readonly SetPiece Ground = new("Ground", m =>
    {
        m.Lathe((0, LawnLevel, 0), Grass, (260, -1), (260, 0), (120, 0), (60, 0), (30, 0), (0, 0));
        MottleLawns(m);
        MottleCountry(m);
        Paths.Fill(m, SandLevel, Sand);
        foreach (var island in Islands)
        {
            island.Fill(m, SandLevel + Coat, Grass);
        }

        CageFloor.Fill(m, SandLevel - Coat / 2, Sand);
        MottleSand(m);
        TreadSand(m);
    }, Solid.Box((0, -2, 0), (130, 4, 110)).As(Surface.Ground))
    { CastsShadow = false };

    public static readonly SetPiece[] Kerbs =
        [.. Islands.Prepend(Paths).Select(plot => new SetPiece("Kerb", m => plot.Kerb(m, PaleStone)) { CastsShadow = false })];

    public static bool IsSand(Vector3 point) =>
        (Paths.Contains(point) && !Islands.Any(island => island.Contains(point))) || CageFloor.Contains(point);

    /// <summary>Whether the point is sand that no slab covers, for <paramref name="margin"/> metres round it: where marks in the sand may lie.</summary>
    public static bool IsBareSand(Vector3 point, float margin = 0) =>
        !Pavements.Covers(point, margin) && LiesOnSand(point, margin);

    public static bool IsLawn(Vector3 point) => !IsSand(point) && PondModels.DepthAt(point) < -0.3f;

    /// <summary>Random points of an area that pass a test, each with a random heading.</summary>
    public static IEnumerable<Spot> Scatter(Random random, Bounds area, int tries, Func<Vector3, bool> suits)
    {
        for (var i = 0; i < tries; i++)
        {
            var spot = new Spot(random.Range(area.Min.X, area.Max.X), 0, random.Range(area.Min.Z, area.Max.Z), random.Range(0, 360));
            if (suits(spot))
            {
                yield return spot;
            }
        }
    }

    private static void MottleLawns(ModelBuilder m)
    {
        var random = new Random(11);
        foreach (var (i, spot) in Scatter(random, ZooMap.Grounds.Grown(6), 170, IsLawn).Index())
        {
            var color = i % 2 == 0 ? Color.Lerp(Grass, LightLeaf, 0.4f) : Color.Lerp(Grass, Yellow, 0.1f);
            var level = (float)(LawnLevel + Coat * (0.5 + i % 2 * 0.7));
            m.Patch(spot.Position.WithY(level), (random.Range(1.2f, 3), random.Range(1.2f, 3)), color, corners: 7);
        }
    }

    /// <summary>Meadows and mown fields beyond the wall, so that the view from the air is not one green to the hills.</summary>
    private static void MottleCountry(ModelBuilder m)
    {
        // Seen from far off, so they lie well clear of the grass beneath and never overlap one another, or the depth buffer mixes them.
        const double Lift = 0.04;
        const float Reach = 105;
        // Deeper than the lawns and one of ripe corn, so that from high up the fields read as a patchwork and not as a pale haze.
        Color[] colors = [Color.Lerp(Grass, Leaf, 0.55f), Color.Lerp(Grass, Straw, 0.55f), Color.Lerp(Grass, DarkLeaf, 0.8f), Color.Lerp(Grass, LightLeaf, 0.5f)];
        var random = new Random(19);
        var zoo = ZooMap.Grounds.Grown(2);
        var fields = new List<(Vector3 Centre, float Radius)>();
        for (var i = 0; i < 1200; i++)
        {
            var centre = new Vector3(random.Range(-Reach, Reach), 0, random.Range(-Reach, Reach));
            var radius = random.Range(4f, 12f);
            var clearOfZoo = MathF.Abs(centre.X) > zoo.Max.X + radius || MathF.Abs(centre.Z) > zoo.Max.Z + radius;
            var clearOfRoad = centre.Z > zoo.Min.Z || MathF.Abs(centre.X) > radius + 5;
            var clearOfFields = fields.All(field => Vector3.Distance(field.Centre, centre) > (field.Radius + radius) * 1.05f);
            if (clearOfZoo && clearOfRoad && clearOfFields && centre.Length() < Reach)
            {
                var size = (radius, radius * random.Range(0.6f, 0.9f));
                m.Patch(centre.WithY((float)(LawnLevel + Lift)), size, colors[fields.Count % colors.Length], corners: 7).Steps(1);
                fields.Add((centre, radius));
            }
        }
    }

    /// <summary>
    /// Where Duchess stands all day and wears her way to the door, the sand is scuffed darker, with the bare earth showing
    /// through in the middle, so the ground right before her is not one plain colour.
    /// </summary>
    private static void TreadSand(ModelBuilder m)
    {
        (Vector2 At, Vector2 Size, float Turn)[] scuffs =
        [
            (new(11.6f, 19.6f), new(1.6f, 1.1f), 0), (new(10.7f, 19.9f), new(0.9f, 0.8f), 15), (new(10, 19.4f), new(0.6f, 0.45f), 40),
            (new(9.9f, 20.5f), new(0.55f, 0.4f), 70), (new(10.4f, 18), new(0.8f, 0.6f), 20), (new(10.2f, 21.3f), new(0.6f, 0.5f), 60),
        ];
        foreach (var (i, (at, size, turn)) in scuffs.Index())
        {
            var place = new Vector3(at.X, (float)(SandLevel + Coat * 0.2), at.Y);
            if (!LiesOnSand(place, MathF.Max(size.X, size.Y)))
            {
                continue;
            }

            m.Patch(place, size, Color.Lerp(Sand, Wood, 0.28f), corners: 8).Turned(0, turn, 0);
            // Those she stands in and reaches from are worn through in the middle.
            if (i < 4)
            {
                var worn = place.WithY((float)(SandLevel + Coat * 0.3));
                m.Patch(worn, size * 0.55f, Color.Lerp(Sand, Wood, 0.42f), corners: 7).Turned(0, turn + 25, 0);
            }
        }
    }

    /// <summary>Whether a patch this wide round a point lies on sand all round, not spilling onto the lawn, which lies lower.</summary>
    private static bool LiesOnSand(Vector3 centre, float radius) =>
        IsSand(centre) && Enumerable.Range(0, 8).All(side => IsSand(new Spot(centre, side * 45).At(0, 0, radius * 1.2)));

    private static void MottleSand(ModelBuilder m)
    {
        var random = new Random(13);
        foreach (var (i, spot) in Scatter(random, ZooMap.Grounds, 900, IsSand).Index())
        {
            var isWide = i % 4 == 0;
            var radius = isWide ? random.Range(0.9f, 1.7f) : random.Range(0.15f, 0.45f);
            if (LiesOnSand(spot.Position, radius))
            {
                var color = isWide ? Color.Lerp(Sand, Paving, 0.3f) : Color.Lerp(Sand, Cream, 0.3f);
                var level = (float)(SandLevel + Coat * (isWide ? 0.4 : 0.8));
                m.Patch(spot.Position.WithY(level), (radius, radius * 0.8), color, isWide ? 7 : 5);
            }
        }
    }
}

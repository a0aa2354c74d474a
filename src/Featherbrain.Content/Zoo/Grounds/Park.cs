/*
 * Furnishes the pond with its lawns, and the flower garden. Spots come from ZooMap where it has
 * them, and the rest are written here as map coordinates. Place keeps a spot's height and turn,
 * which things on the water need, while Plant keeps only X and Z and works out the turn and size
 * from them. The lawns are scattered from a seeded random, so the order of those calls is part of
 * the result.
 */
namespace Featherbrain.Content.Zoo;

/// <summary>The pond and the flower garden.</summary>
internal static class Park
{
    /// <summary>The lawns round the water, from the wall to the path past the water machine.</summary>
    private static readonly Bounds PondLawns = new(new Vector3(-36, 0, -24), new Vector3(-14.5f, 1, -4));

    /// <summary>
    /// Three ducks in a ring, 0.6 from its middle, shrinking as i grows: 1.3, 1.0, then 0.7.
    /// </summary>
    private static readonly SetPiece Ducks = new("Ducks", m =>
        m.Around(3, i => m.Include(PondModels.Duck, (0.6, 0, 0), scale: 1.3 - i * 0.3)));

    public static void Build(SceneObject zoo)
    {
        Pond(zoo);
        Garden(zoo);
    }

    private static void Pond(SceneObject zoo)
    {
        var level = ZooMap.Pond.WaterLevel;
        zoo.Place(PondModels.Pools);
        zoo.Place(PondModels.Shore);
        zoo.Place(PondModels.Bridge, ZooMap.Pond.Bridge);
        zoo.Place(PondModels.BottleStand, ZooMap.Pond.BottleStand);
        // The pads take the water's level as their height, as the ducks do below, so they follow
        // if ZooMap changes it.
        zoo.Place(Plants.LilyPads, [new(-32, level, -13), new(-29, level, -17, 70), new(-28.4, level, -11.8, 150),
            new(-19, level, -15.6, 30), new(-21.8, level, -12, 200)]);
        zoo.Place(Ducks, new Spot(ZooMap.Pond.Ducks.WithY(level)));
        zoo.Place(PondModels.Ripples);
        zoo.Place(PondModels.Flamingo, [new(-18.4, 0, -12.4, 300), new(-17.6, 0, -13.6, 20), new(-33, 0, -16.4, 60)]);
        // Four shore spots in each run of eleven carry reeds, which leaves gaps of seven. The
        // index counts the spots before the bridge test, so clearing 2 m to either side of the
        // bridge does not shift the other beds.
        var reedBeds = PondModels.ShoreSpots(spacing: 0.8f).Where((spot, i) =>
            i % 11 < 4 && MathF.Abs(spot.Position.X - ZooMap.Pond.Bridge.Position.X) > 2);
        zoo.Plant(Plants.Reeds, 1, reedBeds.Select(spot => spot.At(0, 0, -0.45)));
        zoo.Place(GardenModels.Picnic, new Spot(-22, 0, -22, 25));

        // Between the path and the water the grass was bare but for the reeds.
        var random = new Random(53);
        // The flowers below draw from the same random, so another count here moves them too.
        zoo.Plant(Plants.Tuft, 1.2, Terrain.Scatter(random, PondLawns, 200, Terrain.IsLawn));
        foreach (var flowers in Plants.Flowers)
        {
            zoo.Plant(flowers, 1.1, Terrain.Scatter(random, PondLawns, 6, Terrain.IsLawn));
        }
    }

    private static void Garden(SceneObject zoo)
    {
        zoo.Place(GardenModels.Rockery, ZooMap.Garden.Rockery);
        zoo.Place(GardenModels.SpiderWall, ZooMap.Garden.SpiderWalls);
        zoo.Place(GardenModels.Beehive, ZooMap.Garden.Beehive);
        zoo.Place(GardenModels.Compost, ZooMap.Garden.Compost);
        zoo.Place(GardenModels.RoseArch, new Spot(-25, 0, 3));
        zoo.Place(GardenModels.TopiaryGiraffe, [ZooMap.Garden.Centre.At(0, 0, 0, 140), new(12.5, 0, -15, 300)]);
        zoo.Place(Plants.Sunflower, new Spot(-36.2, 0, 15, 110).Row(6, 0.8));
        zoo.Place(Plants.Sunflower, new Spot(-12, 0, 20, 220).Row(4, 0.8));
        foreach (var (i, bed) in ZooMap.Garden.FlowerBeds.Index())
        {
            zoo.Place(GardenModels.FlowerBed, bed);
            // The inner ring takes the next colour along, so a bed shows two colours as long as
            // Plants.Flowers has more than one.
            FlowerRing(zoo, bed, GardenModels.BedRadius - 0.45f, 11, 1.8, i);
            FlowerRing(zoo, bed, GardenModels.BedRadius - 1.2f, 5, 2.3, i + 1);
        }
    }

    /// <summary>
    /// Turns the bed's spot by an equal share of the circle for each flower, then steps out by the
    /// radius: five flowers stand 72 degrees apart. The 360.0 keeps the division from dropping
    /// fractions when the count is eleven. The colour wraps round, so any index from zero up will
    /// do.
    /// </summary>
    private static void FlowerRing(SceneObject zoo, Spot bed, float radius, int count, double scale, int color) =>
        zoo.Plant(Plants.Flowers[color % Plants.Flowers.Length], scale, Enumerable.Range(0, count)
            .Select(i => bed.At(0, 0, 0, 360.0 * i / count).At(0, 0, radius)));
}

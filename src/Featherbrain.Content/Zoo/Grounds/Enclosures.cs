using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Zoo;

/// <summary>The aviary and Duchess's yard. Their planting keeps to the edges, leaving the middle to the camera.</summary>
internal static class Enclosures
{
    public static void Build(SceneObject zoo)
    {
        FurnishAviary(zoo);
        PlantAviary(zoo);
        Yard(zoo);
    }

    private static void FurnishAviary(SceneObject zoo)
    {
        zoo.Place(AviaryCage.Frame);
        zoo.Place(AviaryClimbs.Tree, ZooMap.Aviary.ClimbingTree);
        zoo.Place(AviaryClimbs.Wall, ZooMap.Aviary.ClimbingWall);
        zoo.Place(RewardNiche.Niche, ZooMap.Aviary.RewardNiche);
        foreach (var perch in new[] { ZooMap.Aviary.LowPerch, ZooMap.Aviary.HighPerch })
        {
            zoo.Place(AviaryToys.Perch(perch.Position.Y), perch);
        }

        zoo.Place(AviaryToys.Swing, ZooMap.Aviary.Swing);
        zoo.Place(AviaryToys.LockPerch, ZooMap.Aviary.LockPerch);
        zoo.Place(AviaryToys.Bell, [new(4, 7.3, 20), new(-2, 7.1, 14.7)]);
        zoo.Place(AviaryToys.BirdBath, new Spot(-6.6, 0, 16.2));
        zoo.Place(AviaryToys.Log, new Spot(-6.2, 0, 21, 12));
        zoo.Place(StreetFurniture.Bunting(new Vector3(-8, 5.4f, 12), new Vector3(8, 5.8f, 24)));
        zoo.Place(StreetFurniture.Bunting(new Vector3(8, 5.8f, 12), new Vector3(0, 6.2f, 24)));
    }

    private static void PlantAviary(SceneObject zoo)
    {
        zoo.Plant(Trees.Palm, 1.08, (0.4, 23.1), (6.9, 13));
        zoo.Plant(Plants.JungleLeaves, 1, (-7.1, 13), (-7.2, 20), (0.2, 21.8));
        // Only low flowers by the hatch, where the bird comes up to the bars with the camera close behind it.
        zoo.Plant(Plants.Fern, 1, (-7.3, 15), (-7.2, 17.8), (-4.6, 12.8), (-4.4, 20.9), (7.4, 17.3), (7.4, 21.4));
        zoo.Plant(Rocks.SteppingStone, 1, (-1.7, 18.8), (-2.1, 19.6), (-2.7, 20.3), (-2.8, 21.2), (-4, 18.3));
        zoo.Plant(Plants.Toadstools, 1.2, (-4.3, 17.6), (-5.2, 20.3), (6.2, 13), (-6.2, 19));
        zoo.Plant(Plants.Flowers[0], 1.3, (-5.6, 17.2), (3.4, 12.6), (-3.6, 12.9), (7.6, 18.4));
        zoo.Plant(Plants.Flowers[1], 1.3, (-4.9, 15.9), (5.2, 12.5), (-4.1, 19.6), (7.3, 13.9));
        zoo.Plant(Plants.Flowers[3], 1.3, (-6.6, 18.4), (-5.6, 12.7), (1, 21.9), (1.7, 12.6), (-2.1, 12.7));
    }

    private static void Yard(SceneObject zoo)
    {
        zoo.Place(AviaryCage.YardFence);
        zoo.Place(YardModels.Pavilion, ZooMap.Yard.Pavilion);
        zoo.Place(YardModels.Bath, ZooMap.Yard.Bath);
        zoo.Place(YardModels.CircusDrum, new Spot(14.4, 0, 14.4));
        zoo.Place(YardModels.BeachBall, new Spot(15, 0, 16.6));
        zoo.Plant(Trees.Palm, 1.25, (9.6, 23.1), (21, 17.4));
        zoo.Plant(Plants.JungleLeaves, 1.2, (11.5, 23.2), (21, 13), (21, 23));
        zoo.Plant(Plants.Fern, 1.1, (8.8, 12.8), (12.4, 12.6), (18, 12.6), (15, 23.2), (20.8, 19));
        FurnishYard(zoo);
    }

    /// <summary>Her hay, her toys and her tracks, in the corners and along the ways she walks, clear of her and of the door.</summary>
    private static void FurnishYard(SceneObject zoo)
    {
        zoo.Place(YardFittings.HayRack, new Spot(13.3, 0, 23, Spot.South));
        zoo.Place(YardFittings.Tyres, new Spot(10.6, 0, 13.1, 10));
        zoo.Place(YardFittings.Bucket, new Spot(12.4, 0, 13.7, 300));
        zoo.Place(YardFittings.Wallow, new Spot(15.9, 0, 12.95, 10));
        zoo.Place(Rocks.Boulders, new Spot(20.3, 0, 12.9, 200), 1.3);
        zoo.Place(YardFittings.Trail((12.6, 18.6), (14.2, 17.2), (16.4, 16.5)));
        zoo.Place(YardFittings.Trail((12.4, 20.8), (13.3, 22)));
        zoo.Place(YardFittings.Trail((10.2, 18.2), (9.4, 15.6)));
        zoo.Place(YardFittings.Trail((12.3, 22.2), (10, 21)));
        // One just before her, where the bird sees her face from the aviary, dropped from what she eats at the bars.
        Spot[] litter = [new(13, 0, 21.6), new(12.3, 0, 16.6), new(15.4, 0, 18.6), new(9.3, 0, 19.4, 40)];
        foreach (var (i, straw) in litter.Index())
        {
            zoo.Place(YardFittings.StrawLitter(seed: i), straw);
        }

        zoo.Plant(Rocks.Pebbles, 1.6, (9.5, 18.8), (9.7, 21.1), (10.3, 20.9), (9.4, 20));
        zoo.Place(YardFittings.KickedSand, new Spot(8.4, 0, 19.8));

        // Her lawn is thick along the fence, where she does not tread.
        var random = new Random(29);
        zoo.Plant(Plants.Tuft, 1.2, Terrain.Scatter(random, ZooMap.Yard.Inside, 160, Terrain.IsLawn));
        zoo.Plant(Plants.Flowers[4], 1.2, Terrain.Scatter(random, ZooMap.Yard.Inside, 14, Terrain.IsLawn));
        zoo.Plant(Plants.Flowers[2], 1.2, Terrain.Scatter(random, ZooMap.Yard.Inside, 14, Terrain.IsLawn));
    }
}

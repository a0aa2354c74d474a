/*
 * Plants the lawns by hand and strews small things over the ground by chance. Everything goes
 * through Plant, which derives each copy's turn and size from its X and Z, so moving a plant also
 * changes how it looks. PlantTrees and PlantShrubs use fixed places, while Strew asks Terrain for
 * random points on the right kind of ground.
 */
namespace Featherbrain.Content.Zoo;

/// <summary>The trees and shrubs of the lawns, and the small things strewn over the ground.</summary>
internal static class Planting
{
    public static void Build(SceneObject zoo)
    {
        PlantTrees(zoo);
        PlantShrubs(zoo);
        Strew(zoo);
    }

    private static void PlantTrees(SceneObject zoo)
    {
        // Plant varies the given scale by 12 percent either way, so these oaks come out between
        // about 1.01 and 1.29.
        zoo.Plant(Trees.Oak, 1.15, (-15.4, 0.4), (8.6, -13.4), (-34.4, 1.6), (26, 16), (33.6, -4), (-17, -24), (-11.4, 25.2), (34, 23.6));
        zoo.Plant(Trees.Beech, 1.25, (-9.4, -14.6), (-34, -23.6), (28.6, 24.4), (-34.6, 24.6), (34.6, 13.6), (14.6, -24));
        zoo.Plant(Trees.Cherry, 1, (-20, -1.4), (-28, -22), (-11.4, 16.4), (29, -2));
        zoo.Plant(Trees.Maple, 1.05, (19, -2.6), (-35, -7.6), (24.6, 21));
        zoo.Plant(Trees.Poplar, 1.1, (3, 26.2), (12, 26.2), (-18, 26), (-14.8, -18.4), (14.4, -19), (36.4, -25.6));
    }

    private static void PlantShrubs(SceneObject zoo)
    {
        zoo.Plant(Plants.Bush, 1.2, (-13.6, -3.4), (10.8, -17.8), (-32.6, -19.6), (28.4, 19), (-14.4, -21.6), (32, 1.6), (-21.4, 6));
        zoo.Plant(Plants.FloweringBush, 1, (-6.4, -12.2), (6.2, -12), (-7.4, -17.8), (7, -18), (-13.6, 4.4), (-29, 0), (-29, 6.4),
            (23.6, 13.4), (30, 12), (26.8, -6), (-9.6, 14), (-9.6, 21), (-13, -11.4), (14.4, -11.4), (33.4, 6.6));
        zoo.Plant(Plants.Fern, 1.2, (-9, 17.6), (-15.4, -15), (-11, -12), (22.9, 17), (31, 0.6), (-31.6, -9), (-19.4, 22.6), (-31.6, 22.6),
            (-21.6, 1.6), (27, 12.6), (-26.6, -19.4), (-17.6, -2.8));
        zoo.Plant(Rocks.Boulders, 1.1, (-35.4, -11), (-16, -18), (31, 18), (-31.6, 4), (32, -7));
        zoo.Plant(Plants.Toadstools, 1.4, (-16.2, 1.2), (-33.2, -22.6), (27, 15.4), (-8.6, -13.8), (-27.6, 22.6), (33, -3));
    }

    private static void Strew(SceneObject zoo)
    {
        // One seeded random feeds every scatter below in turn, which gives the same ground on each
        // run. A changed count or order moves whatever is scattered after it.
        var random = new Random(23);
        // Drawn in by 0.4 so that nothing is strewn right up against the wall.
        var grounds = ZooMap.Grounds.Grown(-0.4f);
        zoo.Plant(Plants.Tuft, 1.2, Terrain.Scatter(random, grounds, 1100, Terrain.IsLawn));
        zoo.Plant(Plants.Tuft, 1, Terrain.Scatter(random, ZooMap.Aviary.Inside, 230, Terrain.IsLawn));
        zoo.Plant(Rocks.Pebbles, 1, Terrain.Scatter(random, grounds, 200, Terrain.IsSand));
        zoo.Plant(Rocks.Pebbles, 1, Terrain.Scatter(random, ZooMap.Aviary.Inside, 26, Terrain.IsSand));
        zoo.Plant(Plants.FallenLeaves, 1, Terrain.Scatter(random, grounds, 300, Terrain.IsSand));
        // Leaves may fall on any ground in the aviary, whereas outside they keep to the sand.
        zoo.Plant(Plants.FallenLeaves, 1, Terrain.Scatter(random, ZooMap.Aviary.Inside, 30, _ => true));
        // The count is for each kind of flower, so a new kind in Plants.Flowers adds to the total.
        foreach (var flowers in Plants.Flowers)
        {
            zoo.Plant(flowers, 1.2, Terrain.Scatter(random, grounds, 44, Terrain.IsLawn));
        }
    }
}

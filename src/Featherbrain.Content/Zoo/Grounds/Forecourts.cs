namespace Featherbrain.Content.Zoo;

/// <summary>
/// The open sand before the toilet hut and round the keeper's shed: the marks of the work done there, the things left about, and
/// weeds along its edges. Marks in the sand lie only where no slab does, or the paving would hide them or they would stain it.
/// </summary>
internal static class Forecourts
{
    private static readonly Bounds ShedYard = new(new Vector3(17, 0, -23.5f), new Vector3(35.5f, 1, -9));
    private static readonly Bounds BeforeToilet = new(new Vector3(21.5f, 0, 1.5f), new Vector3(29.5f, 1, 11.5f));

    public static void Build(SceneObject zoo)
    {
        BuildBeforeToilet(zoo);
        BuildShedYard(zoo);
        var random = new Random(31);
        foreach (var area in new[] { ShedYard, BeforeToilet })
        {
            zoo.Plant(Plants.Tuft, 1.2, Terrain.Scatter(random, area, 260, AlongTheEdge));
        }
    }

    private static void BuildBeforeToilet(SceneObject zoo)
    {
        var hut = ZooMap.Toilet.Building;
        zoo.Place(GroundMarks.TroddenWay(6.2, 2.2), hut.At(0, 0, 7.3, 180));
        zoo.Place(HutFittings.Drain, hut.At(-1.15, 0, 1.85, 10));
        zoo.Place(GroundMarks.Mopped(drain: (-0.95, 0.25)), hut.At(-0.2, 0, 1.6));
        zoo.Place(HutFittings.PaperTrail((0.35, 1.3), (0.6, 2.2), (0.2, 3), (0.75, 3.9), (1.6, 4.4)), hut);
        zoo.Place(HutFittings.WetFloorSign, hut.At(1.45, 0, 1.75, 35));
        zoo.Place(HutFittings.MopBucket, hut.At(-1.7, 0, 1.45));
        foreach (var (from, to) in new (Xy, Xy)[] { ((22.6, 6.2), (28.6, 6.4)), ((23.4, 2.8), (28.4, 6.9)), ((28.5, 6), (23.2, 9.6)) })
        {
            zoo.Place(GroundMarks.ShoePrints(from, to));
        }
    }

    private static void BuildShedYard(SceneObject zoo)
    {
        // From where the barrow stands to the hay it fetches, round the paving before the door.
        zoo.Place(GroundMarks.WheelTrack((19.4, -19.9), (20.4, -17.4), (22.2, -14.9), (25.4, -13.6), (29, -13.3), (31.3, -13.8)));
        zoo.Place(GroundMarks.WheelTrack((19.5, -19.8), (21, -17.2), (23.6, -15), (27, -14.5), (30.6, -14.4), (31.5, -13.9)));
        zoo.Place(GroundMarks.ShoePrints((21.6, -14.3), (30.6, -12.9)));
        zoo.Place(ShedModels.SandHeap, new Spot(18.8, 0, -11.1, 200));
        var block = new Spot(20.5, 0, -17.9, 30);
        zoo.Place(ShedModels.ChoppingBlock, block);
        zoo.Place(GroundMarks.Sawdust(seed: 5), block);
        zoo.Place(YardFittings.StrawLitter(seed: 7), new Spot(32.3, 0, -13.1, 60));
        zoo.Place(ShedModels.Hose, new Spot(32.9, 0, -16.4, 200));
    }

    /// <summary>Bare sand within a stride of a lawn, a kerb or a slab, where weeds get a hold.</summary>
    private static bool AlongTheEdge(Vector3 point) => Terrain.IsBareSand(point) && !Terrain.IsBareSand(point, 0.45f);
}

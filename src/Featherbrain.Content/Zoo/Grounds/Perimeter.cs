/*
 * Rings the zoo with a wall, an invisible boundary and distant scenery. Build grows the grounds
 * from ZooMap twice: by half the wall's thickness for the line the wall stands on, and by all of
 * it for the boundary, which so begins at the wall's outer face. Wall splits each stretch into
 * bays and dresses them, and Country sets trees, clouds and hills outside.
 */
namespace Featherbrain.Content.Zoo;

/// <summary>The wall with its gate, the unseen box that keeps the bird in, and the country beyond.</summary>
internal static class Perimeter
{
    private const float BayLength = 6;
    private const float BoundaryThickness = 4;

    public static void Build(SceneObject zoo)
    {
        var line = ZooMap.Grounds.Grown(GateModels.WallThickness / 2);
        var (west, south, east, north) = (line.Min.X, line.Min.Z, line.Max.X, line.Max.Z);
        var gatePost = ZooMap.Gate.Width / 2 + 0.8f;
        // Starts at one side of the gate and ends at the other. The six points pair up into five
        // stretches, and as the last is not joined to the first, the gateway stays open.
        Vector3[] corners =
        [
            new(gatePost, 0, south), new(east, 0, south), new(east, 0, north), new(west, 0, north), new(west, 0, south),
            new(-gatePost, 0, south),
        ];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            Wall(zoo, from, to);
        }

        zoo.Place(GateModels.Arch, ZooMap.Gate.Centre);
        zoo.Place(HutModels.Lodge, ZooMap.Gate.Lodge);
        zoo.Place(HutModels.GuardHut, ZooMap.Gate.GuardHut);
        Boundary(zoo, ZooMap.Grounds.Grown(GateModels.WallThickness));
        Country(zoo);
    }

    private static void Wall(SceneObject zoo, Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        // Rounded to whole bays, which then stretch or shrink to fill the length: 20 m gives three
        // bays of 6.67 m. A stretch must be longer than 3 m, or it would have no bays to divide
        // by.
        var bays = (int)MathF.Round(length / BayLength);
        var middle = new Spot((from + to) / 2, Vec.SignedAngle(Vec.Right, to - from, Vec.Up));
        var spots = middle.Row(bays, length / bays);
        zoo.Place(GateModels.Wall(length / bays), spots);
        // Two bays in three, never two alike in a row, so that the wall reads as grown over with a bare stretch here and there.
        foreach (var (i, bay) in spots.Index().Where(bay => (bay.Index * 7 + bays) % 3 != 0))
        {
            zoo.Place(GateModels.Ivy[(i + bays) % GateModels.Ivy.Length], bay);
        }
        // A hedge stands only where both of its ends are on lawn, which keeps it off the paths.
        zoo.Place(Plants.Hedge, spots.Select(bay => bay.At(0, 0, 1.1)).Where(hedge => hedge.Row(2, 5).All(end => Terrain.IsLawn(end))));
    }

    private static void Boundary(SceneObject zoo, Bounds inside)
    {
        var boundary = zoo.AddChild("Boundary");
        var outside = inside.Grown(BoundaryThickness).Size;
        // Four sides and a lid. There is no box below.
        foreach (var side in new[] { Vec.Left, Vec.Right, Vec.Forward, Vec.Back, Vec.Up })
        {
            var centre = inside.Center + side * (inside.Extents + new Vector3(BoundaryThickness / 2));
            // The absolute side picks, axis by axis, which size to use: the right-hand box is 4
            // thick in X and takes the grown size in Y and Z, so that the boxes meet at the
            // corners.
            Solid.Box(centre, Vector3.Lerp(outside, new Vector3(BoundaryThickness), Vector3.Abs(side))).As(Surface.Boundary)
                .AddTo(boundary);
        }
    }

    private static void Country(SceneObject zoo)
    {
        const int TreeCount = 54;
        const int CloudCount = 13;
        var random = new Random(17);
        for (var i = 0; i < TreeCount; i++)
        {
            // The shift is at most 0.3 of a step either way, so neighbours cannot swap places or
            // meet on one heading.
            var heading = new Spot(0, 0, 0, 360.0 * (i + random.Range(-0.3f, 0.3f)) / TreeCount);
            // How far the heading runs before it meets the wall in X and in Z; the nearer one
            // counts. A heading straight along an axis gives infinity for the other, which the
            // minimum drops. This takes the grounds to be centred on the origin.
            var toWall = ZooMap.Grounds.Extents / Vector3.Abs(heading.Forward);
            // Trees stand 5 to 9 m beyond the wall, in three ranks 7 m apart.
            var spot = heading.At(0, 0, MathF.Min(toWall.X, toWall.Z) + random.Range(5, 9) + i % 3 * 7, random.Range(0, 360));
            var blocksRoad = spot.Position.Z < 0 && MathF.Abs(spot.Position.X) < 6;
            if (!blocksRoad)
            {
                zoo.Place(i % 5 == 0 ? Trees.Poplar : Trees.Distant, spot, random.Range(0.9f, 1.5f));
            }
        }

        for (var i = 0; i < CloudCount; i++)
        {
            var heading = new Spot(0, 0, 0, 360.0 * (i + random.Range(-0.3f, 0.3f)) / CloudCount);
            zoo.Place(Horizon.Cloud, heading.At(0, 38 + i % 3 * 17, random.Range(140, 190), i % 2 * 180), random.Range(0.9f, 1.6f));
        }

        zoo.Place(Horizon.Hills);
        zoo.Place(Horizon.HotAirBalloon, new Spot(70, 30, 75));
    }
}

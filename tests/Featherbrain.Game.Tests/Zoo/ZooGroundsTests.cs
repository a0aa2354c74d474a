/*
 * Probes the built zoo with physics queries and mesh bounds to check that the places named in
 * ZooMap agree with the scenery that ZooGrounds.Build makes. The constructor builds the whole zoo
 * under a stage, and xUnit makes a new instance for each test case, so what one test adds to its
 * stage is not there for the next. Some tests cast rays and spheres at the colliders, others read
 * the mesh renderers below the stage. The aviary and the outer boundary share AssertEncloses,
 * which looks for a way out.
 */
namespace Featherbrain.Game.Tests.Zoo;

public sealed class ZooGroundsTests : WorldTest
{
    private const float BirdRadius = 0.18f;
    private const float PersonRadius = 0.4f;

    private readonly SceneObject stage;

    public ZooGroundsTests()
    {
        stage = new SceneObject("Stage");
        ZooGrounds.Build(stage);
    }

    [Fact]
    public void PeopleHaveLevelGroundAndElbowRoomWhereverTheyAreSent()
    {
        Spot[] spots =
        [
            .. ZooMap.Plaza.InteractionPoints, .. ZooMap.Plaza.ObservationPoints, .. ZooMap.Plaza.PatrolPoints, .. ZooMap.Aviary.Floor,
            .. ZooMap.Shed.CatPatrol, .. ZooMap.Garden.BugPoints, ZooMap.Aviary.HatchInside, ZooMap.Aviary.HatchOutside,
            ZooMap.Aviary.Start, ZooMap.Aviary.Feeder, ZooMap.Aviary.PoopPile, ZooMap.Aviary.PipCage, ZooMap.Yard.Duchess,
            ZooMap.Gate.VisitorSpawn, ZooMap.Gate.VisitorExit, ZooMap.Gate.GuardPost, ZooMap.Gate.SwatSpawn,
            ZooMap.Toilet.Point, ZooMap.Stall.Seller, ZooMap.Shed.CatJump,
        ];

        // The ray starts a metre over the spot and must meet the ground layer at height 0. The
        // capsule's end centres at 0.5 and 1.4 with a radius of 0.4 make it reach from 0.1 to 1.8
        // above the spot, so the floor itself is not counted and anything else within a person's
        // width is.
        Assert.All(spots, spot =>
        {
            Assert.True(PhysicsQuery.Raycast(spot.At(0, 1, 0), Vec.Down, out var floor, 2, LayerMask.All));
            Assert.Equal(GameLayers.Ground, floor.Object.Layer);
            Assert.Equal(0, floor.Point.Y, 0.001);
            Assert.Equal(0,
                PhysicsQuery.OverlapCapsule(spot.At(0, 0.5, 0), spot.At(0, 1.4, 0), PersonRadius, new Collider[4], LayerMask.All));
        });
    }

    [Fact]
    public void WhatIsSetDownOnAMappedSurfaceRestsThere()
    {
        Spot[] spots =
        [
            .. ZooMap.Aviary.Perches, .. ZooMap.Stall.Counter, .. ZooMap.Kiosk.Counter, .. ZooMap.Kiosk.BarrowTop, .. ZooMap.Keys.MainGate,
            ZooMap.Keys.Jetpack, ZooMap.Keys.Launcher, ZooMap.Aviary.RewardShelf,
            ZooMap.Shed.Workbench, ZooMap.Shed.CatRoof, ZooMap.Pond.BottleStand,
        ];

        Assert.All(spots, spot =>
        {
            // A sphere of the bird's size is dropped rather than a thin ray, so a rim or an object
            // beside the spot is met as well and shows up as a wrong height.
            Assert.True(PhysicsQuery.SphereCast(spot.At(0, 0.6, 0), BirdRadius, Vec.Down, out var top, 2, LayerMask.All));
            Assert.Equal(spot.Position.Y, top.Point.Y, 0.04);
        });
    }

    [Fact]
    public void TheAviaryHoldsTheBirdButForItsDoorAndHatchAndNeverStopsItsAim()
    {
        var (door, hatch) = (ZooMap.Aviary.SlidingDoor, ZooMap.Aviary.Hatch);
        // The openings are swept before the door and the flap are added below, since those would
        // stand in the way. A radius of 0.6 at height 0.7 leaves 0.1 over the floor, and the sweep
        // runs from a metre on one side to a metre on the other.
        Assert.False(PhysicsQuery.SphereCast(door.At(-1, 0.7, 0), 0.6f, Vec.Right, out _, 2, LayerMask.All));
        Assert.False(PhysicsQuery.SphereCast(hatch.At(0, 0.7, 1), 0.6f, Vec.Back, out _, 2, LayerMask.All));
        // The mask leaves out only the bars, so whatever else stands between the visitor's place
        // and the cage fails the test.
        Assert.All(ZooMap.Plaza.InteractionPoints, point =>
            Assert.False(PhysicsQuery.Raycast(point.At(0, 1, 1.2), Vec.Back, out _, 3, ~LayerMask.Of(GameLayers.Bars))));

        // With both openings filled the cage has to be closed. The casts see only bars and ground,
        // so the door and the flap count as walls only if their colliders are on one of those
        // layers.
        AviaryDoors.SlidingDoor.AddTo(stage, door.Position);
        AviaryDoors.HatchFlap.AddTo(stage, hatch.At(0, ZooMap.Aviary.HatchSize.Y, 0).Position);
        AssertEncloses(ZooMap.Aviary.Inside, LayerMask.Of(GameLayers.Bars, GameLayers.Ground));
    }

    /// <summary>
    /// Each row gives a room, the height of its eaves, half its width, and how far back and front
    /// its corners lie. The lodge is probed at 2.4 to either side, at -1.85 and at 1.6.
    /// </summary>
    public static TheoryData<Spot, float, float, float, float> RoomsUnderGables => new()
    {
        { ZooMap.Gate.Lodge, 3, 2.4f, -1.85f, 1.6f },
        { ZooMap.Toilet.Building, 2.5f, 0.95f, -0.7f, 1 },
    };

    // A gap left over a wall under a gable is a slot that the bird can glide into and cling in, from one side to the other.
    [Theory]
    [MemberData(nameof(RoomsUnderGables))]
    public void RoomsUnderGablesHaveLevelCeilingsRightToTheirWalls(Spot room, float eaves, float side, float back, float front)
    {
        Assert.All([(-side, back), (side, back), (-side, front), (side, front)], corner =>
        {
            // The ray starts half a metre under the eaves, at 2.5 for the lodge, and must stop at
            // 3. Where the ceiling ends short of the wall, the ray goes on up into the gable and
            // the height no longer matches.
            Assert.True(PhysicsQuery.Raycast(room.At(corner.Item1, eaves - 0.5, corner.Item2), Vec.Up, out var ceiling, 2, LayerMask.All));
            Assert.Equal(eaves, ceiling.Point.Y, 0.01);
        });
    }

    // Drawn as floor, they take their shadows from the soft mask; any higher, and shadows cross them in steps.
    [Fact]
    public void TheGroundThePavingAndThePondLieLowEnoughToBeFloor()
    {
        string[] flat = ["Ground", "Pavements", "Pond", "Ripples"];
        var renderers = stage.GetAllInChildren<MeshRenderer>().Where(renderer => flat.Contains(renderer.Object.Name)).ToList();
        // Each name has to turn up at least once, or the height check below would pass on an empty
        // list after a renaming.
        Assert.Equal(flat.Order(), renderers.Select(renderer => renderer.Object.Name).Distinct().Order());
        Assert.All(renderers, renderer => Assert.InRange(renderer.Bounds.Max.Y, -1, MeshChunk.FloorHeight));
    }

    // Laid under a slab a mark is lost, and laid over one it stains the paving with sand.
    [Fact]
    public void MarksInTheSandLieOnBareSandAndNoSlabLiesOutsideWhatThePavingCovers()
    {
        string[] marks = ["Wheel track", "Sawdust", "Trodden way", "Shoe prints", "Drain", "Footprints", "Mopped sand", "Paper trail"];
        var renderers = stage.GetAllInChildren<MeshRenderer>();
        var laid = renderers.Where(renderer => marks.Contains(renderer.Object.Name)).ToList();
        Assert.Equal(marks.Order(), laid.Select(renderer => renderer.Object.Name).Distinct().Order());
        // Vertices are moved into world space first, because the sand and the paving are looked up
        // by where a point lies in the zoo.
        Assert.All(laid, renderer => Assert.All(renderer.Mesh.Positions.Select(renderer.Transform.TransformPoint), point =>
            Assert.True(Terrain.IsBareSand(point), $"{renderer.Object.Name} reaches {point}")));

        var paving = renderers.Single(renderer => renderer.Object.Name == "Pavements");
        Assert.All(paving.Mesh.Positions.Select(paving.Transform.TransformPoint), corner => Assert.True(Pavements.Covers(corner, 0.01f)));
    }

    // Ivy on only a bay here and there left the wall reading as one bare band from the lawns.
    [Fact]
    public void TheWallIsGrownOverButForABareBayHereAndThereAndNoTwoGrowthsSideBySideMatch()
    {
        var renderers = stage.GetAllInChildren<MeshRenderer>();
        var bays = renderers.Where(renderer => renderer.Object.Name == "Wall").Select(renderer => renderer.Transform).ToList();
        // Ivy is matched to its bay by position alone, so both must stand at exactly the same
        // point. Two growths at one point would make ToDictionary throw.
        var ivy = renderers.Where(renderer => renderer.Object.Name == "Wall ivy")
            .ToDictionary(renderer => renderer.Transform.Position, renderer => renderer.Mesh);
        Assert.InRange(ivy.Count, bays.Count * 0.6, bays.Count);
        Assert.All(bays, bay =>
        {
            // A neighbour is a bay less than 7 away that lies along this one's own line, to the
            // left or the right. A dot product over 0.99 allows about 8 degrees, which leaves out
            // the bay round a corner.
            var neighbours = bays.Where(other => other != bay && Vector3.Distance(other.Position, bay.Position) < 7)
                .Where(other => MathF.Abs(Vector3.Dot(Vector3.Normalize(other.Position - bay.Position), bay.Right)) > 0.99f);
            foreach (var next in neighbours)
            {
                // A bare bay has no entry and comes back as null, so two nulls mean two bare bays
                // side by side.
                var (here, there) = (ivy.GetValueOrDefault(bay.Position), ivy.GetValueOrDefault(next.Position));
                Assert.False(here is null && there is null, $"The bays at {bay.Position} and {next.Position} are both bare.");
                Assert.False(here is not null && here == there, $"The bays at {bay.Position} and {next.Position} have the same ivy.");
            }
        });
    }

    [Fact]
    public void NoFlightLeavesTheZoo() => AssertEncloses(ZooMap.Grounds.Grown(1), LayerMask.Of(GameLayers.Boundary, GameLayers.Ground));

    /// <summary>
    /// Sends spheres of the bird's size from the centre in 3000 directions, and each must hit one
    /// of the given layers inside the space, give or take 0.3. The fixed seed repeats the same
    /// directions in each run, so a failure can be reproduced. The centre must lie in the open, as
    /// all the casts start there.
    /// </summary>
    private static void AssertEncloses(Bounds space, LayerMask walls)
    {
        var random = new Random(1);
        for (var i = 0; i < 3000; i++)
        {
            Assert.True(PhysicsQuery.SphereCast(space.Center, BirdRadius, random.OnSphere(), out var hit, 200, walls));
            Assert.True(space.Grown(0.3f).Contains(hit.Point), $"Got out to {hit.Point}");
        }
    }
}

/*
 * Walks agents over a navigation mesh baked from a flat lawn and box walls, and checks their
 * routes, clearances and stopping points. Each test places walls with Wall, which collects them in
 * a list, then calls Bake, which turns that list into the world's current mesh. Agents come from
 * Walker and get destinations only after the bake, and frames are then run until they arrive or
 * time is up.
 */
namespace Featherbrain.Engine.Tests.Navigation;

public sealed class NavigationTests : WorldTest
{
    private static readonly NavFloor Lawn = new(new Rect(-20f, -20f, 40f, 40f), 0f);

    /// <summary>
    /// Filled by Wall and read by Bake; xUnit makes a new instance for each test, so it starts
    /// empty.
    /// </summary>
    private readonly List<Collider> walls = [];

    [Fact]
    public void ACrowdCrossesAClutteredLawnWithoutTouchingWallsOrEachOther()
    {
        // Centres stay within 17 and a wall reaches about 1.5 from its centre, so the starting row
        // at z = -19 is clear.
        for (var i = 0; i < 60; i++)
        {
            Wall(new Vector3(Rng.Range(-17f, 17f), 0f, Rng.Range(-17f, 17f)), new Vector3(Rng.Range(0.3f, 3f), 2f, 0.4f), Rng.Range(0f, 180f));
        }

        Bake(Lawn);
        var crowd = Enumerable.Range(0, 10).Select(i => Walker(new Vector3(i * 2f - 10f, 0f, -19f))).ToArray();
        var sentAt = new float[crowd.Length];
        var trips = 0;
        for (var frame = 0; frame < 60 * 180; frame++)
        {
            RunFrames(1);
            foreach (var (i, walker) in crowd.Index())
            {
                var chest = walker.Transform.Position + Vec.Up * 0.5f;
                Assert.True(Time.Now - sentAt[i] < 45f, $"Stuck at {chest} on the way to {walker.Destination}.");
                // The sphere spans heights 0.2 to 0.8 while walls reach up to 1. One slot is
                // enough, since a single hit fails the test.
                Assert.Equal(0, PhysicsQuery.OverlapSphere(chest, 0.3f, new Collider[1], LayerMask.All));
                // Comparing only with earlier walkers checks each pair once a frame.
                Assert.All(crowd[..i], other => Assert.True(Vector3.Distance(other.Transform.Position, walker.Transform.Position) > 0.4f));
                // Also true before the first trip, so the first frame sends everyone off.
                if (!walker.HasPath)
                {
                    walker.SetDestination(new Vector3(Rng.Range(-19f, 19f), 0f, Rng.Range(-19f, 19f)));
                    sentAt[i] = Time.Now;
                    trips++;
                }
            }
        }

        Assert.True(trips > 130, $"Only {trips} trips were made.");
    }

    [Fact]
    public void APathBendsTightlyRoundAWallAndEndsAtAStandstill()
    {
        Wall(Vector3.Zero, new Vector3(6f, 2f, 0.2f));
        Wall(new Vector3(5f, 0f, 0f), new Vector3(4f, 0.2f, 4f));
        Bake(Lawn);
        var walker = Walker(new Vector3(1f, 0f, -4f));

        walker.SetDestination(new Vector3(1f, 0f, 4f));
        // Rounding the wall's right end at x = 3 with 0.35 to spare takes about 4.55 + 0.2 + 4.55
        // = 9.3. The left end would take about 11.9, so the low slab on the right must be walked
        // over, not avoided.
        Assert.InRange(walker.RemainingDistance, 9f, 9.6f);
        RunUntil(() => !walker.HasPath);

        AssertNear(new Vector3(1f, 0f, 4f), walker.Transform.Position, 0.03f);
        Assert.Equal(Vector3.Zero, walker.Velocity);
    }

    [Fact]
    public void ALinkIsWaitedAtAndOnlyTakenByThoseAllowed()
    {
        // As long as the lawn is wide, so only the link joins the two halves.
        Wall(Vector3.Zero, new Vector3(40f, 2f, 0.2f));
        Bake(Lawn);
        new SceneObject().Add(new NavLink { StartPoint = new Vector3(5f, 0f, 1f), EndPoint = new Vector3(5f, 0f, -1f), Area = 3 });
        var (climber, stranded) = (Walker(new Vector3(0f, 0f, -4f)), Walker(new Vector3(-5f, 0f, -4f)));
        climber.CrossesLinksItself = false;
        stranded.AreaMask = 1;
        climber.SetDestination(new Vector3(0f, 0f, 4f));
        stranded.SetDestination(new Vector3(-5f, 0f, 4f));

        RunFor(6f);
        Assert.Equal(PathStatus.Partial, stranded.PathStatus);
        // The wall's face is at -0.1 and the walker keeps 0.35 away from it, hence -0.45.
        AssertNear(new Vector3(-5f, 0f, -0.45f), stranded.Transform.Position, 0.05f);
        // The climber goes against the link's own direction, so the end it waits to reach is the
        // link's StartPoint.
        AssertNear(new Vector3(5f, 0f, 1f), climber.CurrentLink!.Value.End);

        climber.CompleteLink();
        RunFor(6f);
        AssertNear(new Vector3(0f, 0f, 4f), climber.Transform.Position, 0.03f);
    }

    [Fact]
    public void SomeoneStandingInAGapIsPlannedAround()
    {
        Wall(new Vector3(-10.3f, 0f, 0f), new Vector3(19.4f, 2f, 0.2f));
        Wall(new Vector3(3.6f, 0f, 0f), new Vector3(6f, 2f, 0.2f));
        Bake(Lawn);
        new SceneObject().Add(new NavObstacle { Radius = 0.5f, Carves = true });
        var walker = Walker(new Vector3(0f, 0f, -3f));

        walker.SetDestination(new Vector3(0f, 0f, 3f));

        // The walls leave a gap from x = -0.6 to 0.6, which the obstacle blocks. Straight through
        // would be 6; round the far end at x = 6.6 is about 15.
        Assert.True(walker.RemainingDistance > 12f);
        RunUntil(() => !walker.HasPath, timeout: 15f);
    }

    [Fact]
    public void SamplesStayOffWaterHoweverShallow()
    {
        var pond = new SceneObject().Add(new BoxCollider { Size = new Vector3(10f, 0.02f, 10f) });
        Bake(Lawn with { Hazards = [pond] });

        Assert.True(NavWorld.TrySample(new Vector3(2f, 0f, 0f), 5f, out var onBank));
        // The pond ends at x = 5 and 0.35 is kept clear. That is 3.35 from the first sample,
        // within its reach of 5, but 2.35 from the second, which may search only 1.
        AssertNear(new Vector3(5.35f, 0f, 0f), onBank);
        Assert.False(NavWorld.TrySample(new Vector3(3f, 0f, 0f), 1f, out _));
    }

    private static NavAgent Walker(Vector3 position)
    {
        var walker = new SceneObject();
        walker.Transform.Position = position;
        return walker.Add(new NavAgent { Speed = 2f });
    }

    /// <summary>
    /// The box is centred on the position, so half its height lies below it. Call this before Bake,
    /// or the mesh will not know the wall.
    /// </summary>
    private void Wall(Vector3 position, Vector3 size, float yaw = 0f)
    {
        var wall = new SceneObject();
        wall.Transform.SetPose(position, Quat.Euler(0f, yaw, 0f));
        walls.Add(wall.Add(new BoxCollider { Size = size }));
    }

    private void Bake(NavFloor floor) => NavWorld.Current.Mesh = NavMeshBaker.Bake([floor], walls);
}

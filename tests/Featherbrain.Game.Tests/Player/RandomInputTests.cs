/*
 * Plays the game with seeded random input from ten starts and checks that neither the bird nor the
 * camera ends up inside scenery. For each start the test puts the bird there, then lets Fidget
 * change the input, runs one frame and calls AssertInTheOpen, 3600 times over. AssertCanGetAway
 * then lets go of the keys and checks that the bird can still walk. The names of the bird's states
 * gather across the starts and are counted at the end.
 */
namespace Featherbrain.Game.Tests.Player;

public sealed class RandomInputTests : ParrotTest
{
    private const float NearPlaneReach = 0.1f;

    /// <summary>
    /// A key listed several times is drawn more often: W takes three of the six places, so half of
    /// the draws push forward and the bird gets about.
    /// </summary>
    private static readonly Key[] Sticks = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D];
    private static readonly Key[] Buttons = [Key.Space, Key.Space, Key.Space, Key.Shift, Key.C, Key.MouseLeft];

    // A minute from each, so that the ten minutes are spent among things.
    private static readonly Spot[] Starts =
    [
        ZooMap.Aviary.Start, ZooMap.Aviary.TreeTop, ZooMap.Yard.Bath.At(0, 2, 0), ZooMap.Plaza.Centre, ZooMap.Kiosk.Barrow.At(0, 2, 0),
        ZooMap.Pond.BridgeTop, ZooMap.Garden.RockeryTop, ZooMap.Shed.CatRoof, ZooMap.Toilet.Point, ZooMap.Gate.VisitorSpawn,
    ];

    private readonly Hit[] hits = new Hit[8];
    private readonly HashSet<string?> states = [];

    [Fact]
    public void TenMinutesLeaveBirdAndCameraInTheOpen()
    {
        StartTheGame();
        // The fixed seed repeats the same draws on each run, so a failure can be played again.
        var random = new Random(1);
        var plumage = Bird.Object.GetInChildren<SkinnedMeshRenderer>()!;
        foreach (var start in Starts)
        {
            PutAt(start);
            for (var frame = 0; frame < 60 * 60; frame++)
            {
                Fidget(random);
                RunFrames(1);
                states.Add(Bird.CurrentStateName);
                AssertInTheOpen(plumage);
            }

            AssertCanGetAway();
        }

        // The count is exact, so a new state, another seed or start, or one more draw in Fidget
        // can change it.
        Assert.Equal(9, states.Count);
    }

    private static void Fidget(Random random)
    {
        // One frame in twenty changes a stick, which is then pressed three times in five and
        // released otherwise. The key stays as set until a later draw picks it again.
        if (random.Next(20) == 0)
        {
            Input.Set(Sticks[random.Next(Sticks.Length)], random.Next(5) < 3);
        }

        if (random.Next(40) == 0)
        {
            Input.Tap(Buttons[random.Next(Buttons.Length)]);
        }

        if (random.Next(25) == 0)
        {
            Input.MoveMouse(random.InsideCircle() * 700f);
            // The upper bound is left out, so the scroll runs from -2 to 2.
            Input.Scroll(random.Next(-2, 3));
        }
    }

    private void AssertInTheOpen(Renderer plumage)
    {
        var (grounds, middle) = (ZooMap.Grounds.Grown(GateModels.WallThickness), Feet + Vec.Up * 0.28f);
        Assert.True(Feet.Y > -0.01f && grounds.Contains(middle), $"The bird is at {Feet}.");
        // An up vector above 0.9 allows a tilt of about 25 degrees, while the camera may not roll
        // at all.
        Assert.True(Bird.Motor.Up.Y > 0.9f && Eye.Right.Y is > -0.001f and < 0.001f, $"Keeled over at {Feet}.");
        Assert.False(PhysicsQuery.OverlapSphere(middle, 0.15f, LayerRules.Scenery, false).Any(), $"The bird is buried at {Feet}.");

        var lens = PhysicsQuery.OverlapSphere(Eye.Position, NearPlaneReach, LayerRules.Scenery, false);
        Assert.False(lens.Any(IsWall), $"The camera is inside a wall at {Eye.Position}.");
        Assert.False(plumage.Enabled && Vector3.Distance(Eye.Position, middle) < 0.4f, $"The camera is inside the bird at {Feet}.");

        var pivot = Bird.CameraFollowPoint.Position;
        // The line of sight is checked in two legs, by way of the point the camera follows,
        // because the straight line from bird to camera may cross a corner that the camera rightly
        // looks round.
        var isWalledOff = IsBlocked(middle, pivot) || IsBlocked(pivot, Eye.Position);
        Assert.False(isWalledOff, $"The camera at {Eye.Position} is walled off from the bird at {Feet}.");
    }

    private bool IsBlocked(Vector3 from, Vector3 to)
    {
        // The buffer is reused, so entries from count onward are left over from earlier casts and
        // must not be read.
        var count = PhysicsQuery.RaycastAll(from, to - from, hits, Vector3.Distance(from, to), LayerRules.Scenery, false);
        return hits.Take(count).Any(hit => IsWall(hit.Collider));
    }

    // Posts and rails are let through on purpose.
    private static bool IsWall(Collider collider) => !Eye.Object.Require<QelCharacterCamera>().IgnoredColliders.Contains(collider);

    private void AssertCanGetAway()
    {
        Input.ReleaseAll();

        // A tap on Duchess's bubble opens the quest panel, which holds the bird still as it should; that is no trap.
        UIManager.Ins.CloseUI<UIQuest>();
        RunFor(3f);
        var rest = Feet;
        // At most eight headings are tried, and the distance is taken from the resting place, so
        // short moves in several directions may add up to the metre.
        for (var heading = 0; heading < 360 && Vector3.Distance(rest, Feet) < 1f; heading += 45)
        {
            Look(heading, 0f);
            Hold(Key.W, 0.6f);
        }

        Assert.True(Vector3.Distance(rest, Feet) >= 1f, $"Stuck at {rest} in {Bird.CurrentStateName}.");
    }
}

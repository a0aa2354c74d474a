/*
 * Asks the steering for a direction from an insect at the origin, with box colliders placed around
 * it. Steering makes the planar form and Wall the obstacles; the spatial form is built where it is
 * needed. Tests with walls run a frame before asking, so that the colliders are in place. A result
 * equal to the wish means a clear way, and a zero vector means none.
 */
using Featherbrain.Game.Animals;

namespace Featherbrain.Game.Tests.Animals.Insects;

/// <summary>Context steering among real colliders, in both its forms.</summary>
public sealed class ContextSteeringTests : GameTest
{
    private readonly Transform insect;

    public ContextSteeringTests() => insect = new SceneObject("Insect").Transform;

    public static TheoryData<int> Ways => [0, 1, 2, 3, 4, 5, 6, 7];

    [Theory]
    [MemberData(nameof(Ways))]
    public void WithNothingNearAWayAlongTheGroundIsKeptAsItIs(int way)
    {
        var desired = ContextSteering.EightDirections[way];

        AssertNear(desired, Steering().GetContextSteeringDirection(insect, desired), 1e-5f);
    }

    /// <summary>
    /// Up and down are not among the ways along the ground, so this checks the spatial form.
    /// </summary>
    [Fact]
    public void InTheAirItKeepsTheWayUpOrDown()
    {
        var spatial = ContextSteering.Spatial();
        spatial.obstacleLayer = LayerMask.Of(GameLayers.Default);

        AssertNear(Vec.Up, spatial.GetContextSteeringDirection(insect, Vec.Up), 1e-5f);
        AssertNear(Vec.Down, spatial.GetContextSteeringDirection(insect, Vec.Down), 1e-5f);
    }

    [Fact]
    public void AnObstacleJustAheadTurnsItAsideAndObstaclesAllRoundLeaveNoWay()
    {
        var steering = Steering();
        // The wall's near face is 0.3 ahead and reaches 0.3 to each side.
        Wall(new Vector3(0, 0, 0.4f), new Vector3(0.6f, 1, 0.2f));
        RunFrames(1);

        // The lean to the right settles which side is taken: about (0.29, 0, 0.96) must become
        // almost pure right.
        var slightlyRight = Vector3.Normalize(new Vector3(0.3f, 0, 1));
        var aside = steering.GetContextSteeringDirection(insect, slightlyRight);
        Assert.True(aside.X > 0.9f && aside.Z < 0.35f, $"Steered {aside}.");

        // With walls behind, right and left as well, the insect is boxed in at 0.3 on each side.
        Wall(new Vector3(0, 0, -0.4f), new Vector3(0.6f, 1, 0.2f));
        Wall(new Vector3(0.4f, 0, 0), new Vector3(0.2f, 1, 0.6f));
        Wall(new Vector3(-0.4f, 0, 0), new Vector3(0.2f, 1, 0.6f));
        RunFrames(1);
        Assert.Equal(Vector3.Zero, steering.GetContextSteeringDirection(insect, Vec.Forward));
    }

    /// <summary>
    /// The box reaches 1 m to each side of the insect. If it counted as an obstacle, no way would
    /// be left and an insect inside a large collider could not get out.
    /// </summary>
    [Fact]
    public void WhatItStandsInsideIsNoObstacle()
    {
        var steering = Steering();
        Wall(Vector3.Zero, new Vector3(2, 1, 2));
        RunFrames(1);

        AssertNear(Vec.Right, steering.GetContextSteeringDirection(insect, Vec.Right), 1e-5f);
    }

    [Fact]
    public void SteeringAmongObstaclesMakesNoGarbageInEitherForm()
    {
        var planar = Steering();
        var spatial = ContextSteering.Spatial();
        spatial.obstacleLayer = planar.obstacleLayer;
        // The wall gives both forms an obstacle to handle, so that the measured calls do not just
        // take the empty case.
        Wall(new Vector3(0, 0, 0.6f), new Vector3(1, 1, 0.2f));
        RunFrames(1);
        // One call of each form comes before the measurement, so that first-time costs are not
        // counted.
        planar.GetContextSteeringDirection(insect, Vec.Forward);
        spatial.GetContextSteeringDirection(insect, Vec.Forward);

        // Counts allocations of this thread alone. The match is exact, so a single small
        // allocation in the 200 calls fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            planar.GetContextSteeringDirection(insect, Vec.Forward);
            spatial.GetContextSteeringDirection(insect, Vec.Forward);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static ContextSteering Steering()
    {
        var steering = ContextSteering.Planar();
        // Wall sets no layer, so this mask has to hold the layer that new objects start on.
        steering.obstacleLayer = LayerMask.Of(GameLayers.Default);
        return steering;
    }

    private static void Wall(Vector3 centre, Vector3 size) =>
        new SceneObject("Wall") { Transform = { Position = centre } }.Add(new BoxCollider { Size = size });
}

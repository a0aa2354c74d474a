/*
 * Runs a spider through its whole set of states on a small built scene and watches height, gravity
 * and state as it goes. Both tests get their spider from one helper, which lays the ground, turns
 * the wall to a bearing and wires the states to the spider. One lets the climb run its course, the
 * other interrupts it by a pickup on the way up or down. Either way gravity and the righting of
 * the body, which a climb suspends, have to be back afterwards.
 */
using Featherbrain.Game.Animals;
using static Featherbrain.Game.Tests.Animals.Insects.InsectFixtures;

namespace Featherbrain.Game.Tests.Animals.Insects;

/// <summary>A spider on a patch of ground before a wall 2 m high, tuned as in the garden.</summary>
public sealed class SpiderTests : GameTest
{
    private static readonly LayerMask Scenery = LayerMask.Of(GameLayers.Default);

    /// <summary>The narrow wall to the front left is found by the ray turned that way alone.</summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-30, 0.4f)]
    public void ItClimbsAWallItWalksIntoAndComesDownAgainToTheGround(float wallBearing, float wallWidth)
    {
        var spider = Before(wallBearing, wallWidth);
        var (highest, wasWeightless) = (0f, false);
        // The condition also gathers evidence on its way: the greatest height so far and whether
        // gravity was off during the climb. Asking for more than 1.5 m keeps a stop made before
        // the climb from ending the run.
        RunUntil(() =>
        {
            highest = MathF.Max(highest, spider.Transform.Position.Y);
            wasWeightless |= spider.State() is SpiderClimbUpState && !spider.Rigidbody.UseGravity;
            return highest > 1.5f && spider.State() is SpiderStopState;
        }, timeout: 20);

        Assert.True(wasWeightless);
        Assert.True(spider.Rigidbody.UseGravity && spider.rotateUpEnabled);
        RunFor(1);
        Assert.True(spider.Transform.Position.Y < 0.2f, $"The spider is at {spider.Transform.Position}.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CaughtOnTheWallItFallsAndRightsItselfAgainAndStaysInTheHandTillLetGo(bool onTheWayUp)
    {
        var spider = Before(wallBearing: 0, wallWidth: 3);
        // Picks the moment of the catch: climbing up above 0.8 m with canClimb set, or climbing
        // down below 0.5 m with it unset.
        RunUntil(() => onTheWayUp
            ? spider.State() is SpiderClimbUpState { canClimb: true } && spider.Transform.Position.Y > 0.8f
            : spider.State() is SpiderClimbDownState { canClimb: false } && spider.Transform.Position.Y < 0.5f, timeout: 20);

        spider.OnPickup(Hand(), config: true);
        // Checked with no frame in between, so leaving the climb must itself restore both
        // settings.
        Assert.True(spider.Rigidbody.UseGravity && spider.rotateUpEnabled && spider.isPickingUp);
        // Five seconds outlast the timed turns of the climbing states, 0.4 s at most, so one left
        // running would show by pulling the spider out of the hold state.
        RunFor(5);
        Assert.IsType<SpiderHoldState>(spider.State());

        spider.OnDrop();
        Assert.IsType<SpiderMoveState>(spider.State());
        Assert.False(spider.isPickingUp);
    }

    /// <summary>Facing along +Z, toward its wander spot, with a wall ahead that faces the way of the bearing.</summary>
    private static Spider Before(float wallBearing, float wallWidth)
    {
        // The box is 1 m high and centred at -0.5, which puts its top at height 0.
        Box("Ground", GameLayers.Ground, new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        var face = Quat.AngleAxis(wallBearing, Vec.Up).Rotate(Vec.Forward);
        // The near side is 0.75 - 0.5 / 2 = 0.5 m from the start, so the spider has to walk before
        // its 0.35 m wall check can reach it. A bearing of -30 puts the centre near (-0.375, 1,
        // 0.65).
        var wall = new SceneObject("Wall") { Transform = { Position = face * 0.75f + Vec.Up, Rotation = Quat.LookAlong(face) } };
        var collider = wall.Add(new BoxCollider { Size = new Vector3(wallWidth, 2, 0.5f) });
        return Started(new Spider { waypoints = Spots(Vec.Forward * 3) }, new Vector3(0, 0.05f, 0), spider => [
            new SpiderMoveState
            {
                spider = spider, speed = 0.9f, ignoreColliders = [collider], wallDetectionDistance = 0.35f, wallDetectAheadOffset = 0.06f,
                wallLayer = Scenery, steering = { obstacleLayer = Scenery },
            },
            new SpiderClimbUpState
            {
                spider = spider, maxOnWallDuration = 6, snappingDuration = 0.3f, offsetFromWallSurface = 0.02f, rotateUpDuration = 0.35f,
                faceWallDuration = 0.25f, moveSpeed = 0.8f, wallAheadDetectionOffsetZ = 0.15f, wallAheadDetectionOffsetY = 0.1f,
                wallDetectDistance = 0.3f, wallLayer = Scenery, wallDetectionOffset = 0.1f, obstacleDetectionDistance = 0.3f,
                obstacleLayer = Scenery, obstacleDetectionOffsetY = 0.1f, obstacleDetectionOffsetAngle = -20,
            },
            new SpiderClimbDownState
            {
                spider = spider, rotateUpDuration = 0.4f, moveSpeed = 0.8f, groundDetectionOffsetY = 0.05f, groundDetectDistance = 0.2f,
                groundLayer = LayerMask.Of(GameLayers.Ground), wallDetectDistance = 0.3f, wallLayer = Scenery, wallDetectionOffset = 0.1f,
                rotateToNormalDuration = 0.35f,
            },
            new SpiderStopState { spider = spider, stoppingTime = new(1, 1) },
            new SpiderHoldState(),
        ], flies: false);
    }
}

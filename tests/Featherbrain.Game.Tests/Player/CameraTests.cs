/*
 * Checks where the camera behind the bird comes to rest, how it tilts, what its crosshair meets
 * and what rides along with it. The boxes are placed on the assumption that the bird stands at the
 * origin facing north, with the camera at negative Z.
 */
namespace Featherbrain.Game.Tests.Player;

public sealed class CameraTests : ParrotTest
{
    public CameraTests() => StartOnBareGround();

    private float Distance => Vector3.Distance(Eye.Position, Bird.CameraFollowPoint.Position);

    [Fact]
    public void AWallPullsItInAtOnceAndItEasesBackOut()
    {
        var wall = Block(new(0f, 2f, -2.5f), new(4f, 4f, 1f));
        RunFrames(1);
        Assert.Equal(1.86f, Distance, 0.01f);

        wall.Enabled = false;
        RunFrames(2);
        Assert.InRange(Distance, 1.87f, 2.1f);
        RunFor(1.5f);
        Assert.Equal(2.4f, Distance, 0.01f);

        wall.Enabled = true;
        RunFrames(1);
        // Zooming in to 1.56 goes nearer than the 1.86 the wall allows, so the zoom alone decides
        // this distance.
        Input.Scroll(1f);
        RunFor(1.5f);
        Assert.Equal(1.56f, Distance, 0.01f);
    }

    [Fact]
    public void BarsKeepItOnTheBirdsSideAndItStopsTiltingAtItsLimits()
    {
        Block(new(0f, 2f, -1f), new(4f, 4f, 0.1f), GameLayers.Bars);
        RunFrames(2);
        Assert.InRange(Eye.Position.Z, -0.95f, 0f);

        // At 8 pixels a degree this asks for 625 degrees downward, far past any tilt limit.
        Input.MoveMouse(new(0f, -5000f));
        RunFrames(2);
        Assert.Equal(World.Find<QelCharacterCamera>()!.MaxVerticalAngle, Eye.Euler.X, 0.1f);
    }

    [Theory]
    [InlineData(0.5f, 5f)]
    [InlineData(1.5f, 1.5f)]
    [InlineData(150f, AimPoint.ThrowRange)]
    public void TheAimIsAtWhatTheCrosshairCoversUnlessThatIsAtTheLens(float obstacle, float aim)
    {
        // Half the 0.2 cube is added to the distance, so its near face lies exactly at obstacle.
        Block(Eye.Position + Vec.Forward * (obstacle + 0.1f), new(0.2f), GameLayers.Item);
        AssertNear(Eye.Position + Vec.Forward * aim, AimPoint.Find(Camera.Main!, LayerRules.Targets, AimPoint.ThrowRange), 0.1f);
    }

    [Fact]
    public void AFollowerRidesWithItAtAnOffset()
    {
        var follower = Place(new CameraRotationFollower { cameraTransform = Eye, rotationSpeed = 30f, offset = new(0f, 10f, 0f) });
        Look(40f, 20f);
        AssertNear(Eye.Position, follower.Transform.Position);
        AssertNear(new(20f, 50f, 0f), follower.Transform.Euler, 0.1f);
    }
}

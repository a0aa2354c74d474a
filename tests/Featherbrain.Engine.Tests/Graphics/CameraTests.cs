/*
 * Checks a camera's conversions between world and screen against a point worked out by hand, and
 * which camera counts as the main one.
 */
namespace Featherbrain.Engine.Tests.Graphics;

public sealed class CameraTests : WorldTest
{
    [Fact]
    public void ScreenPointsCountFromTheBottomLeftAndRaysPassThroughThem()
    {
        Screen.Size = new Vector2(200, 100);
        var camera = new SceneObject().Add(new Camera { FieldOfView = 90 });
        camera.Transform.SetPose(new Vector3(1, 2, 3), Quat.Euler(0, 90, 0));
        // Seen from (1, 2, 3) facing +X, this is 10 ahead, 10 right and 5 up. At depth 10 a 90
        // degree view reaches 10 up and, at twice the width, 20 sideways, so the point lies
        // halfway out both ways, at (150, 75).
        var upAndRight = new Vector3(11, 7, -7);

        AssertNear(new Vector3(150, 75, 10), camera.WorldToScreenPoint(upAndRight));
        AssertNear(upAndRight, camera.ScreenToWorldPoint(new Vector3(150, 75, 10)));
        var ray = camera.ScreenPointToRay(new Vector2(150, 75));
        AssertNear(upAndRight, ray.PointAt(Vector3.Distance(ray.Origin, upAndRight)));
        // The point is 6 behind the camera, and only the sign of the depth tells.
        Assert.True(camera.WorldToScreenPoint(new Vector3(-5, 2, 3)).Z < 0);
    }

    [Fact]
    public void ACameraThatFeedsATextureIsNeverTheMainOneAndPhotographsWithoutAWindow()
    {
        var feed = new RenderTexture(8, 4);
        new SceneObject().Add(new Camera { TargetTexture = feed });
        Assert.Null(Camera.Main);
        var camera = new SceneObject().Add(new Camera());
        Assert.Same(camera, Camera.Main);

        // No frame has been run, so reading back must itself yield a filled picture, down to the
        // last pixel.
        var photo = feed.ReadBack();

        Assert.Equal((8, 4, 1f), (photo.Width, photo.Height, photo[7, 3].A));
    }
}

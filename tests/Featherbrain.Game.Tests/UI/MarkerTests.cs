/*
 * Checks the interface pieces that track places in the world: the tap marker, the billboards
 * turned and switched by WorldCameraFollowManager, and the speech bubble that KeepInView holds on
 * screen. The marker test runs on the full set of screens through Start, while the others place
 * only a camera, a manager and the things they register. Each test moves a target or the camera,
 * lets some frames pass and then reads positions, scales or enabled flags.
 */
namespace Featherbrain.Game.Tests.UI;

public sealed class MarkerTests : ScreenTest
{
    [Fact]
    public void TheTapMarkerFollowsItsTargetAndAnswersOneTap()
    {
        Start();
        var marker = GameHud.UITapInteract;
        var target = new SceneObject("Apple") { Transform = { Position = new Vector3(0, 0, 40) } }.Transform;
        int taps = 0;
        Assert.False(marker.IsActive());
        marker.Show(target, () => taps++);
        // The marker's scale has come down to scaleMin 0.31 s after Show, so this wait depends on
        // the length of its animation.
        RunFor(0.31f);
        Assert.Equal(marker.scaleMin, marker.Transform.LocalScale.X, 0.02f);

        target.Position = new Vector3(3, -2, 10);
        Feed.Press(Key.Control);
        RunFrames(2);
        // The depth in Z is dropped, because only the place on the screen is compared with the
        // marker's rectangle.
        var onScreen = Camera.Main!.WorldToScreenPoint(target.Position) with { Z = 0 };
        AssertNear(onScreen, new Vector3(marker.Object.Require<UiRect>().ScreenPosition, 0), 0.1f);
        Click(marker.icon!);
        // The second click must find nothing to answer it, so taps stays at 1.
        Click(marker.icon!);
        // Showing it without a target leaves the marker hidden and logs the message checked below.
        marker.Show();
        Assert.Equal((1, false), (taps, marker.IsActive()));
        Assert.Contains(Logged, entry => entry.Message == "UIHoldingInteract: Target transform is null!");
    }

    [Fact]
    public void BillboardsAreTurnedAFewAtATime()
    {
        var manager = Place(new WorldCameraFollowManager { mainCamera = Place(new Camera()) });
        var signs = Enumerable.Range(0, 20).Select(i => Place(new Picture(), new Vector3(5 + i, 0, 0)).Transform).ToList();
        // Every sign is registered twice, and the count of 20 shows that a repeat is ignored.
        signs.Concat(signs).ToList().ForEach(sign => manager.Register(sign));
        Assert.Equal(20, manager.GetRegisteredCount());

        // The counts after each 0.03 s frame fit a pass on every second frame that turns at most
        // 15 signs: none, 15, still 15, then the last 5.
        foreach (int turned in new[] { 0, 15, 15, 20 })
        {
            RunFrames(1, 0.03f);
            Assert.Equal(turned, signs.Count(sign => sign.Forward.X > 0.99f));
        }
    }

    [Fact]
    public void AFarBillboardIsSwitchedOffUntilItComesNearOrIsUnregistered()
    {
        var manager = Place(new WorldCameraFollowManager { mainCamera = Place(new Camera()) });
        var label = Place(new Label());
        var collider = label.Object.AddChild("Pick volume").Add(new BoxCollider());
        manager.Register(label.Transform, canDisableWhenFar: true, maxDistance: 50);
        // With a limit of 50 the label goes off, on and off again, which leaves it off for
        // Unregister to restore.
        foreach (float distance in new[] { 60, 40, 60 })
        {
            label.Transform.Position = new Vector3(0, 0, distance);
            RunFor(0.1f);
            Assert.Equal((distance < 50, distance < 50), (label.Enabled, collider.Enabled));
        }

        manager.Unregister(label.Transform);
        Assert.True(label.Enabled && collider.Enabled);
    }

    /// <summary>A bubble 4 m by 2 m, placed before a camera at the origin that looks along Z.</summary>
    [Theory]
    [InlineData(0f, 3f, 6f, true)]
    [InlineData(0f, 4.2f, 6f, true)]
    [InlineData(5f, 0f, 6f, true)]
    [InlineData(0f, 0f, 6f, false)]
    [InlineData(0f, 20f, 6f, false)]
    [InlineData(0f, 3f, -6f, false)]
    public void ABubbleCutOffAtAnEdgeSlidesWhollyIntoViewAndBackOnceTheCameraDrawsAway(float x, float y, float z, bool cutOff)
    {
        var camera = Place(new Camera());
        var home = new Vector3(x, y, z);
        var bubble = Place(new KeepInView { halfSize = new Vector2(2, 1) }, home);
        Place(new WorldCameraFollowManager { mainCamera = camera, updateInterval = 0 }).Register(bubble.Transform);
        RunFrames(3);

        var moved = bubble.Transform.Position;
        Assert.Equal(cutOff, Vector3.Distance(moved, home) > 0.01f);
        if (cutOff)
        {
            foreach (var (right, up) in new[] { (-2, -1), (-2, 1), (2, -1), (2, 1) })
            {
                var seen = camera.WorldToViewportPoint(moved + (bubble.Transform.Right * right) + (bubble.Transform.Up * up));
                var top = 1 - bubble.topMargin + 0.001f;
                Assert.True(seen.X is >= 0 and <= 1 && seen.Y >= 0 && seen.Y <= top, $"A corner shows at {seen}.");
            }
        }

        // From here a bubble at Z 6 is 66 m ahead and one at Z -6 is 54 m ahead, so each fits in
        // view at its home.
        camera.Transform.Position = new Vector3(0, 0, -60);
        RunFrames(3);
        AssertNear(home, bubble.Transform.Position, 0.01f);
    }
}

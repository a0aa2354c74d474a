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
        RunFor(0.31f);
        Assert.Equal(marker.scaleMin, marker.Transform.LocalScale.X, 0.02f);

        target.Position = new Vector3(3, -2, 10);
        Feed.Press(Key.Control);
        RunFrames(2);
        var onScreen = Camera.Main!.WorldToScreenPoint(target.Position) with { Z = 0 };
        AssertNear(onScreen, new Vector3(marker.Object.Require<UiRect>().ScreenPosition, 0), 0.1f);
        Click(marker.icon!);
        Click(marker.icon!);
        marker.Show();
        Assert.Equal((1, false), (taps, marker.IsActive()));
        Assert.Contains(Logged, entry => entry.Message == "UIHoldingInteract: Target transform is null!");
    }

    [Fact]
    public void BillboardsAreTurnedAFewAtATime()
    {
        var manager = Place(new WorldCameraFollowManager { mainCamera = Place(new Camera()) });
        var signs = Enumerable.Range(0, 20).Select(i => Place(new Picture(), new Vector3(5 + i, 0, 0)).Transform).ToList();
        signs.Concat(signs).ToList().ForEach(sign => manager.Register(sign));
        Assert.Equal(20, manager.GetRegisteredCount());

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
        foreach (float distance in new[] { 60, 40, 60 })
        {
            label.Transform.Position = new Vector3(0, 0, distance);
            RunFor(0.1f);
            Assert.Equal((distance < 50, distance < 50), (label.Enabled, collider.Enabled));
        }

        manager.Unregister(label.Transform);
        Assert.True(label.Enabled && collider.Enabled);
    }
}

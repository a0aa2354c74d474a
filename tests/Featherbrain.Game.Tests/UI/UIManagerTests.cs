/*
 * Checks how UIManager makes, orders, closes and destroys screens, how the back key reaches them,
 * and when RaycastBlocker reports a touch on the interface. The private Probe screen counts its
 * back keys and opens another screen while closing, which puts the manager's walk over its screens
 * to the test.
 */
namespace Featherbrain.Game.Tests.UI;

public sealed class UIManagerTests : ScreenTest
{
    [Fact]
    public void ScreensAreMadeHiddenAndDrawnInTheOrderOfTheirLastOpening()
    {
        Start();
        Assert.False(Screens.IsLoaded<UIRate>());
        // GetUI makes the screen but leaves it closed, whereas OpenUI also shows it.
        var rating = Screens.GetUI<UIRate>();
        Assert.True(Screens.IsLoaded<UIRate>() && !Screens.IsOpened<UIRate>());

        Screens.OpenUI<UIRate>();
        var settings = Screens.OpenUI<UISetting>();
        Screens.OpenUI<UIRate>();
        // Rating was opened first but again after settings, so it moves to the top: the orders run
        // 0, 10, 20.
        Assert.Equal([0, 10, 20], new UICanvas[] { GameHud, settings, rating }.Select(screen => screen.SortingOrder));

        // The delay is 0.5 s, so the screen is still open at 0.4 s and gone at 0.6 s.
        Screens.CloseUI<UIRate>(0.5f);
        RunFor(0.4f);
        Assert.True(Screens.IsOpened<UIRate>());
        RunFor(0.2f);
        Assert.False(Screens.IsOpened<UIRate>());
        // No template is registered for Probe in this test, so asking for one must throw.
        Assert.Throws<KeyNotFoundException>(Screens.GetUI<Probe>);
    }

    [Fact]
    public void TheHudMadeWithTheScreensIsTakenUpAwakeWhenTheGameOpensItAndNoSecondIsMade()
    {
        Start();
        var huds = Screens.CanvasParentTF!.Children.Where(child => child.Object.Get<UIGamePlay>() is not null).ToList();

        // One HUD under the canvas parent, the same one GetUI returns, shows that opening took up
        // the existing object.
        Assert.Same(GameHud.Object, Assert.Single(huds).Object);
        Assert.True(Screens.IsOpened<UIGamePlay>() && GameHud.IsRunning);
    }

    [Fact]
    public void TheHeldBackKeyReachesTheTopScreenAndADestroyedScreenIsMadeAgain()
    {
        // The template has to be registered before the first OpenUI, which builds the screen from
        // it.
        Resources.Add("UI/Probe", new Template<Probe>("Probe", root =>
            root.Add(new Probe { canvas = root.MakeScreen().With(new Popup()).Object.Require<Canvas>(), IsDestroyOnClose = true })));
        Start();
        var first = Screens.OpenUI<Probe>();
        Feed.Press(Key.Escape);
        RunFrames(3);
        // The key is held for three frames and BackKey is called once in each.
        Assert.Equal(3, first.BackKeys);

        // Closing it opens a screen that has never been made, in the middle of the walk.
        Screens.CloseAll();
        RunFrames(2);
        Assert.True(Screens.IsOpened<UIRate>() && !Screens.IsLoaded<Probe>());
        // Escape is still held, yet the closed probe's count stays at 3.
        Assert.Equal(3, first.BackKeys);
        Assert.NotSame(first, Screens.OpenUI<Probe>());
    }

    [Fact]
    public void TheRaycastBlockerSeesOnlyATouchOnTheInterfaceLayer()
    {
        Start();
        var settings = Open<UISetting>();
        Feed.PointAt(new Vector2(5, 5));
        RunFrames(1);
        // Pointing at a screen is not enough; the pointer must also be pressed.
        Assert.False(RaycastBlocker.IsOverUI());
        Feed.Press(Key.MouseLeft);
        RunFrames(1);
        Assert.True(RaycastBlocker.IsOverUI());

        GameHud.CloseDirectly();
        // With the HUD closed and the settings moved to another layer, the same touch no longer
        // counts.
        settings.Object.Layer = GameLayers.Default;
        Assert.False(RaycastBlocker.IsOverUI());
    }

    private sealed class Probe : UICanvas
    {
        public int BackKeys { get; private set; }

        public override void BackKey() => BackKeys++;

        public override void CloseDirectly()
        {
            base.CloseDirectly();
            UIManager.Ins.OpenUI<UIRate>();
        }
    }
}

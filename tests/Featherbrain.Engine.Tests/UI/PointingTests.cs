/*
 * Plays pointer and key input through the feed and checks which controls react. Buttons from
 * AddButton write their names into the shared clicks list, and the text input tests add their
 * texts to it, so the list's order tells who reacted and when. Input is only queued by the feed,
 * so frames must run before a result is checked; Click does both.
 */
namespace Featherbrain.Engine.Tests.UI;

public sealed class PointingTests : CanvasTest
{
    private readonly List<string> clicks = [];

    /// <summary>
    /// Both buttons lie at the screen's centre. The four clicks reach the upper one, then nobody,
    /// since a group that is not interactable still blocks, then the lower one, and again nobody
    /// while the mouse is captured.
    /// </summary>
    [Fact]
    public void TheTopmostLayerTakesTheClickUnlessItsGroupLetsItThrough()
    {
        var upper = Root.AddRect("Upper", Anchor.Fill).With(new Canvas { OverridesSorting = true, SortingOrder = 10 });
        var group = upper.Add(new CanvasGroup());
        AddButton(upper, "upper");
        AddButton(Root, "lower");

        Click(Screen.Centre);
        group.Interactable = false;
        Click(Screen.Centre);
        group.BlocksPointer = false;
        Click(Screen.Centre);
        Mouse.IsCaptured = true;
        Click(Screen.Centre);
        Assert.Equal(["upper", "lower"], clicks);
    }

    [Fact]
    public void DraggingScrollsARowWithoutClickingItsCells()
    {
        var viewport = Root.AddRect("Viewport", Anchor.Centre, 0, 0, 300, 100).With(new ClipMask());
        var row = viewport.AddRect("Row", Anchor.Left, height: 100).With(new RowLayout { Spacing = 20 });
        // With its pivot at the left, the row starts at the viewport's left edge and overflows to
        // the right.
        row.Pivot = new Vector2(0, 0.5f);
        var view = viewport.Add(new ScrollView { Viewport = viewport, Content = row });
        var cells = "abcdef".Select(name => AddButton(row, name.ToString())).ToList();
        // The row needs a frame to lay out its cells before their centres are read. The last
        // cell's centre is then 650 units along a viewport of 300, so the mask must keep the click
        // from it.
        RunFrames(1);
        Click(cells[5].ScreenCentre);

        Feed.PointAt(Screen.Centre);
        Feed.Press(Key.MouseLeft);
        Feed.PointAt(Screen.Centre - new Vector2(100, 0));
        Feed.Release(Key.MouseLeft);
        RunFrames(3);
        // Six cells of 100 and five gaps of 20 make 700 units, 400 more than the viewport, so a
        // drag of 100 is a quarter of the way.
        Assert.Equal(0.25f, view.Position, 3);
        Assert.Empty(clicks);

        // The viewport's centre is now 150 + 100 = 250 units along the row, inside "c", which
        // spans 240 to 340.
        Click(Screen.Centre);
        Assert.Equal(["c"], clicks);
    }

    /// <summary>
    /// All three buttons share Escape. The popup with order 20 is made first, so sorting order and
    /// not age must decide which one gets the key.
    /// </summary>
    [Fact]
    public void AKeyWorksOneControlOfTheTopPopupOnly()
    {
        AddButton(Root, "open").Add(new Shortcut(Key.Escape));
        var popups = new[] { 20, 10 }.Select(order =>
        {
            var popup = Root.AddRect("Popup", Anchor.Fill)
                .With(new Canvas { OverridesSorting = true, SortingOrder = order }).With(new Popup());
            // Clicked now has two handlers: AddButton's records the name, then this one hides the
            // popup and so hands the key to the next layer.
            AddButton(popup, $"close {order}").With(new Shortcut(Key.Escape))
                .Object.Require<Button>().Clicked += () => popup.Object.SetActive(false);
            return popup;
        }).ToList();

        for (int presses = 1; presses <= 3; presses++)
        {
            // The key stays down for five frames and may still count only once; the release and
            // its frame make the next press a new one.
            Feed.Press(Key.Escape);
            RunFrames(5);
            Assert.Equal(presses, clicks.Count);
            Feed.Release(Key.Escape);
            RunFrames(1);
        }

        Assert.Equal(["close 20", "close 10", "open"], clicks);
    }

    /// <summary>
    /// Text typed before the field is clicked is dropped. Afterwards "123" less one character is
    /// submitted as "12", and the same Enter must not work the button's shortcut.
    /// </summary>
    [Fact]
    public void ATextInputKeepsTheKeysToItself()
    {
        AddButton(Root, "shortcut").Add(new Shortcut(Key.Enter));
        var field = Root.AddRect("Field", Anchor.Top, 0, -50, 200, 60);
        var input = field.Add(new TextInput { Label = field.Add(new Label { BlocksPointer = true }) });
        input.Submitted += clicks.Add;

        Feed.Type("ignored");
        Click(field.ScreenCentre);
        Feed.Type("123");
        Feed.Tap(Key.Backspace);
        Feed.Tap(Key.Enter);
        RunFrames(4);
        Assert.Equal(["12"], clicks);
    }

    /// <summary>
    /// From "-1a2-." only the leading sign and the digits stay, giving "-12". Editing ends once by
    /// a click elsewhere and once by Escape, which reports the text unchanged.
    /// </summary>
    [Fact]
    public void AWholeNumberInputTakesOnlyDigitsAfterASignAndEndsItsEditingOnAClickElsewhere()
    {
        var field = Root.AddRect("Field", Anchor.Top, 0, -50, 200, 60);
        var input = field.Add(new TextInput { Label = field.Add(new Label { BlocksPointer = true }), IntegerOnly = true });
        input.EditingEnded += text => clicks.Add("ended " + text);

        Click(field.ScreenCentre);
        Feed.Type("-1a2-.");
        RunFrames(2);
        Click(Screen.Centre + new Vector2(0, 200));
        Click(field.ScreenCentre);
        Feed.Tap(Key.Escape);
        RunFrames(2);
        Assert.Equal(["ended -12", "ended -12"], clicks);
    }

    /// <summary>
    /// At 0.01 m per unit the sign is 1 m wide and spans x from 0.5 to 1.5. The screen's centre
    /// looks past it at x = 0, while (1.4, 0.4) lies just inside its corner.
    /// </summary>
    [Fact]
    public void WorldCanvasesAreClickedThroughTheCamera()
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        var sign = new SceneObject("Sign");
        sign.Transform.Position = new Vector3(1, 0, 5);
        AddButton(sign.MakeWorldCanvas(100, 100, metresPerUnit: 0.01f), "sign");

        Click(Screen.Centre);
        Assert.Empty(clicks);
        Click(camera.WorldToScreenPoint(new Vector3(1.4f, 0.4f, 5)).AsVector2());
        Assert.Single(clicks);
    }

    private static void Click(Vector2 point)
    {
        Feed.ClickAt(point);
        RunFrames(2);
    }

    private UiRect AddButton(UiRect parent, string name)
    {
        var rect = parent.AddRect(name, Anchor.Centre, 0, 0, 100, 100).With(new PointerArea());
        rect.Add(new Button()).Clicked += () => clicks.Add(name);
        return rect;
    }
}

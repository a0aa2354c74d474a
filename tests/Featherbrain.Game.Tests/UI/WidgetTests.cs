/*
 * Checks three small controls at their edges: a held button that is hidden before its release, a
 * counter clicked below zero, and a toggle that lacks one of its faces. Only the first needs the
 * game's screens; the others build their own objects.
 */
namespace Featherbrain.Game.Tests.UI;

public sealed class WidgetTests : ScreenTest
{
    [Fact]
    public void AHeldButtonShrinksAndIsWholeAgainEvenIfItWasHiddenUnderTheFinger()
    {
        Start();
        var button = GameHud.PickupBtn.Object;
        var effect = button.Require<UIButtonHoldEffect>();
        Feed.Press(Key.E);
        RunFor(0.2f);
        Assert.Equal((effect.pressedScale, effect.pressedColor), (button.Transform.LocalScale.X, effect.innerImages[0].Color));

        // The release arrives while the button is inactive, so the effect cannot rely on it to
        // restore scale and colour.
        button.SetActive(false);
        Feed.Release(Key.E);
        RunFrames(2);
        button.SetActive(true);
        Assert.Equal((1f, Color.White), (button.Transform.LocalScale.X, effect.innerImages[0].Color));
    }

    [Fact]
    public void ACounterButtonStopsAtNothing()
    {
        var rect = new SceneObject().MakeScreen().With(new PointerArea());
        var counter = rect.Add(new ToiletButton { button = rect.Add(new Button()), countText = rect.Add(new Label()), currentCount = 2 });
        // From a count of 2, the third click finds 0 and must leave it there.
        foreach (string left in new[] { "1", "0", "0" })
        {
            Click(counter);
            Assert.Equal(left, counter.countText!.Text);
        }
    }

    [Fact]
    public void AButtonToggleWarnsOfAMissingFaceAndWorksWithoutIt()
    {
        var root = new SceneObject("Mute");
        var off = root.AddChild("off", active: false);
        // The root has an off child only, so toggling shows that face and logs a single warning
        // for the other.
        root.Add(new UIButtonToggle()).Toggle();
        Assert.True(off.IsActive);
        Assert.Equal("UIButtonToggle on Mute: 'ON' child GameObject not found!", Assert.Single(TakeLogged(LogLevel.Warning)).Message);
    }
}

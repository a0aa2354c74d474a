/*
 * Gives the screen tests a game with its managers, sound and screens but no zoo, and the helpers
 * that work it. A test calls Start first, after saving any data the game should wake with, and
 * then uses Tap, Click and Open, which let frames pass so that the result can be read at once.
 */
namespace Featherbrain.Game.Tests.UI;

/// <summary>A test of the real screens without the zoo, worked through keys and mouse.</summary>
public abstract class ScreenTest : GameTest
{
    protected static InputFeed Feed => World.Get<InputFeed>();

    protected static UIManager Screens => UIManager.Ins;

    protected static UIGamePlay GameHud => Screens.GetUI<UIGamePlay>();

    protected static void Start(bool pastTutorial = true, params QuestSO[] quests)
    {
        DataManager.Ins.SetShownFirstTutorial(pastTutorial);
        // The stage stays inactive until everything is on it, so no component wakes before the
        // others exist.
        var stage = new SceneObject("Stage", active: false);
        stage.AddChild("Camera").Add(new Camera());
        stage.Add(new GameManager());
        stage.Add(new QuestManager { questSequence = [.. quests] });
        ZooSoundscape.Build(stage);
        GameScreens.Build(stage);
        stage.SetActive(true);
        RunFrames(2);
    }

    protected static void Tap(Key key)
    {
        Feed.Tap(key);
        RunFrames(3);
    }

    protected static void Click(Component control) => Click(control.Object);

    protected static void Click(SceneObject control)
    {
        Feed.ClickAt(control.Require<UiRect>().ScreenCentre);
        RunFrames(3);
    }

    protected static T Open<T>()
        where T : UICanvas
    {
        var screen = Screens.OpenUI<T>();
        // The wait outlasts the opening animation, so controls stand in their final places when a
        // test clicks them.
        RunFor(0.4f);
        return screen;
    }
}

/*
 * Photographs each screen in each window, and one sheet with the icons. A shot sets the language,
 * lets the game run a moment, calls the screen's Arrange action and runs on before the picture.
 * Most arrangements pass through FinishTutorial, which plays the opening input and supplies quests
 * where there are none. They act on the current world and on shared managers, so they need a
 * started game; the icon sheet does not.
 */
using Featherbrain.Content.Screens;
using Featherbrain.Engine.Input;
using Featherbrain.Engine.Localization;
using Featherbrain.Game.Contracts;
using Featherbrain.Game.Quests;
using Featherbrain.Game.UI;
using Jx.Prototype.ServiceLocator;

namespace Featherbrain.Workbench.Exhibits;

/// <summary>Every screen over the game, in each shape of window and each language.</summary>
internal sealed class ScreenExhibits : IExhibitSource
{
    private static readonly (string Name, Vector2 Size, string Language)[] Windows =
    [
        ("small", new(960, 540), "Tiếng Việt"),
        ("usual", new(1280, 720), "English"),
        ("square", new(1024, 768), "Español"),
        ("wide", new(1680, 720), "English"),
        ("full", new(1920, 1080), "Español"),
        ("old", new(800, 600), "Tiếng Việt"),
    ];

    private static readonly (string Name, Action Arrange)[] Screens =
    [
        ("tutorial-look", () => { }),
        ("tutorial-move", LookAround),
        ("hud", ShowBusyHud),
        ("markers", ShowMarkers),
        ("fade", ShowHalfFade),
        ("settings", () => Open<UISetting>()),
        ("rating", () => Open<UIRate>().Star(3)),
        ("completed", () => Open<UICompletedQuest>()),
        ("quests", () => OpenQuests(2, completed: false)),
        ("quests-first-claim", () => OpenQuests(0, completed: true)),
        ("quests-ad-claim", () => OpenQuests(2, completed: true)),
    ];

    /// <summary>
    /// Pairs 11 screens with 6 windows, which makes 66 shots, and adds the icon sheet. A new row in
    /// either table multiplies through the other.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
    [
        .. Screens.SelectMany(screen => Windows.Select(window => new Screenshot($"screen-{screen.Name}-{window.Name}", _ =>
        {
            // The language is static and outlives a shot, so each one sets it, and does so before
            // Arrange opens anything.
            Localizer.CurrentLanguage = window.Language;
            Easel.RunFor(0.1f);
            screen.Arrange();
            Easel.RunFor(0.8f);
        })
        {
            Size = window.Size,
        })),
        new Screenshot("screen-icons", _ => ShowIcons()) { StartsGame = false, Size = new(1280, 900) },
    ];

    /// <summary>
    /// Looked up at each use, because the current world changes between exhibits.
    /// </summary>
    private static InputFeed Feed => World.Current.Get<InputFeed>();

    private static void LookAround()
    {
        Feed.MoveMouse(new Vector2(80, 0));
        Easel.RunFor(0.1f);
    }

    /// <summary>For a scene that has no quests of its own to show.</summary>
    private static QuestSO SampleQuest(int number) => new()
    {
        questId = $"quest_{number}",
        questName = "quests_title",
        initialStep = new QuestStepSO { description = "rate_question", requiredAmount = 2 },
        reward = new QuestRewardSO
        {
            rewardId = $"reward_{number}",
            requireAds = number == 3,
            icon = new ModelPicture(stand => stand.AddParrot()),
        },
    };

    /// <summary>
    /// Gets past the opening by playing it: a mouse move, then a tap on W, each followed by 0.1
    /// seconds for the game to take it in.
    /// </summary>
    internal static void FinishTutorial()
    {
        // The pattern matches only a list that exists and is empty, so a game with quests of its
        // own keeps them.
        if (QuestManager.Ins.QuestSequence is [] sequence)
        {
            // Numbers start at 1 but indices at 0, so sample 3, the one that requires ads, sits at
            // index 2, where quests-ad-claim looks.
            sequence.AddRange(Enumerable.Range(1, 8).Select(SampleQuest));
            QuestManager.Ins.currentQuestIndex = 0;
        }

        LookAround();
        Feed.Tap(Key.W);
        Easel.RunFor(0.1f);
    }

    private static void ShowBusyHud()
    {
        FinishTutorial();
        var publisher = ServiceLocator.Get<IPublisher>();
        publisher.Publish(new RequestTutorialFlyButton());
        publisher.Publish(new RequestTutorialPickUpButton(true));
        publisher.Publish(new RequestTutorialAttackButton(true));
        Easel.RunFor(0.5f);
        Feed.Tap(Key.C);
        // Pressed and not released here, unlike the tap before it, so the key is still down while
        // the shot runs on.
        Feed.Press(Key.D);
    }

    private static void ShowHalfFade()
    {
        // Twice the 0.8 seconds that run after Arrange, so the picture catches the fade half way.
        // It has to be set before the screen opens; change both times together.
        UIManager.Ins.GetUI<UIFadeScreen>().fadeDuration = 1.6f;
        Open<UIFadeScreen>();
    }

    /// <summary>A billboard in the world, and a tap marker of its own that the bird's hands know nothing of.</summary>
    private static void ShowMarkers()
    {
        FinishTutorial();
        // Read after FinishTutorial, whose mouse move may turn the view. The sign is then placed
        // relative to where the camera really looks.
        var eye = Camera.Main!.Transform;
        var sign = new SceneObject("Billboard") { Transform = { Position = eye.TransformPoint(new Vector3(-1.6f, 0.8f, 4)) } };
        // At 0.004 metres per unit the plate is 2.24 by 0.68 metres.
        var plate = sign.MakeWorldCanvas(560, 170, metresPerUnit: 0.004f).WithPlate(Palette.Cream);
        plate.AddRect("Text", Anchor.Fill, 0, 4, -60, -30).AddText("rate_question", 52);
        WorldCameraFollowManager.Ins.Register(sign.Transform);

        var marker = Hud.Template.Build(UIManager.Ins.CanvasParentTF).Child("Tap marker");
        marker.Transform.SetParent(UIManager.Ins.CanvasParentTF, keepWorldPose: false);
        marker.SetActive(false);
        marker.Require<UITapInteract>().Show(eye.Object.AddChild("Target", new Vector3(0, 0, 4)).Transform, onTap: null);
    }

    private static T Open<T>()
        where T : UICanvas
    {
        FinishTutorial();
        return UIManager.Ins.OpenUI<T>();
    }

    /// <summary>
    /// Walks the quest list forward to index, then opens the quest screen. For index 2 from a fresh
    /// start the loop makes two passes. With completed set, the quest reached is completed but not
    /// claimed, so its reward is still waiting.
    /// </summary>
    private static void OpenQuests(int index, bool completed)
    {
        FinishTutorial();
        var quests = QuestManager.Ins;
        // Ends only because the three calls move currentQuestIndex on; each quest is completed,
        // claimed and followed by the next, in that order.
        while (quests.currentQuestIndex < index)
        {
            quests.CompleteQuest();
            quests.ClaimReward();
            quests.PrepareNextQuest();
        }

        if (completed)
        {
            quests.CompleteQuest();
        }

        // Opened directly, since Open would play the tutorial input a second time.
        UIManager.Ins.OpenUI<UIQuest>();
    }

    private static void ShowIcons()
    {
        const int columns = 9;
        var sheet = new SceneObject("Icons").MakeScreen().With(new Picture { Color = Palette.Cream });
        // Reads the public properties by reflection, so a new icon appears without a change here.
        // GetValue(null) below works only while they are static.
        var icons = new[] { typeof(HudIcons), typeof(MenuIcons), typeof(Plates), typeof(Featherbrain.Content.Ads.NotificationIcons) }.SelectMany(owner => owner.GetProperties());
        foreach (var (index, icon) in icons.Index())
        {
            // Fills rows from the left: icon 10 falls in column 1 of row 1, at x = 330 and y =
            // -400.
            sheet.AddIcon((Texture?)icon.GetValue(null), 190, 120 + (index % columns * 210), -140 - (index / columns * 260), Anchor.TopLeft)
                .Rect.AddRect("Name", Anchor.Bottom, 0, -20, 200, 40).AddText(icon.Name, 28);
        }
    }
}

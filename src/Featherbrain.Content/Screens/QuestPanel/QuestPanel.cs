/*
 * Builds the quest popup and wires it to UIQuest. The strip is a scroll view whose row starts
 * empty; UIQuest gets that row along with the cell template, width and spacing. The step card lies
 * over the cheer, so the order in which they are added matters. Drags on the strip are passed to
 * UIQuest, which must therefore exist before the events are joined.
 */
namespace Featherbrain.Content.Screens;

/// <summary>The quest panel: a trail of presents, the quest's name, what Duchess wants now, and the claim buttons.</summary>
public static class QuestPanel
{
    public static readonly Template<UIQuest> Template = new("Quests", Build);

    private static UIQuest Build(SceneObject root)
    {
        var panel = root.MakePopup("quests_title", 1440, 860);
        var strip = AddStrip(panel);

        // The card covers the cheer until the quest is done.
        panel.AddRect("Cheer", Anchor.Bottom, 0, 260, 1000, 90).AddText("quests_done", 52).Color = Palette.Leaf;
        var card = AddStepCard(panel);
        var freeClaim = panel.AddWideButton("quests_claim", Palette.Grass, 0, 500, [Key.Enter], MenuIcons.Gift);

        var quests = root.Add(new UIQuest
        {
            canvas = root.Require<Canvas>(),
            scrollRect = strip,
            container = strip.Content,
            itemQuestPrefab = QuestCell.Template,
            itemWidth = QuestCell.Width,
            spacing = QuestCell.Spacing,
            questDescription = panel.AddRect("Name", Anchor.Top, 0, -472, 1200, 84).AddText(null, 64),
            questInfoPanel = card.Object,
            startQuestBtn = card.With(new PointerArea()).Add(new UIButton()),
            closeBtn = panel.AddCloseButton(Key.Tab),
            resumeQuestBtn = Unshown(panel.AddWideButton("quests_resume", Palette.Grass, 0, 500, [Key.Enter, Key.Escape, Key.Tab])),
            skipTimeBtn = Unshown(panel.AddRect("Skip time", Anchor.Centre).MakeButton()),
            freeClaimBtn = freeClaim,
            freeClaimHandGuide = freeClaim.Object.Require<UiRect>().AddHintHand(Anchor.Right, 10, 10, 90),
            adsClaimBtn = panel.AddWideButton("quests_claim_with_ad", Palette.Blue, 220, 600, [Key.Enter], MenuIcons.Video),
            skipClaimBtn = panel.AddWideButton("quests_claim_later", Palette.Stone, -320, 400, []),
            openRewardParticle = panel.AddSquare("Confetti", Anchor.Top, 0, -250, 120).AddConfetti(),
            delayOpenReward = 0.45f,
        });

        strip.Dragged += quests.StartDrag;
        strip.DragEnded += quests.ResetDrag;
        root.Add(new Entrance(panel));
        return quests;
    }

    private static ScrollView AddStrip(UiRect panel)
    {
        var viewport = panel.AddRect("Strip", Anchor.Top, 0, -250, 1360, 340).WithPatch(Palette.Sky.Lighter(0.55f), 40);
        var window = viewport.AddRect("Window", Anchor.Fill).With(new PointerArea()).With(new ClipMask());
        var row = window.AddRect("Cells", Anchor.Left, height: 300).With(new RowLayout { Spacing = QuestCell.Spacing });
        // With the pivot on its left edge, the row keeps its start at the window's left and any
        // width extends to the right.
        row.Pivot = new Vector2(0, 0.5f);
        return window.Add(new ScrollView { Viewport = window, Content = row });
    }

    private static UiRect AddStepCard(UiRect panel)
    {
        // Sits where the cheer does but is larger, 1120 by 128 against 1000 by 90, which is what
        // lets it hide that text.
        var card = panel.AddRect("Step", Anchor.Bottom, 0, 260, 1120, 128).WithPlate(Color.White, 30);
        card.AddIcon(MenuIcons.Duchess, 176, 60, 2, Anchor.Left).Rect.Add(new Sway { Rock = 3, Period = 2.6f });
        // Shifted by 60 and narrowed by 200, the text runs from 160 inside the card's left edge to
        // 40 inside its right, clear of Duchess. StepLine rewrites it at every late update, so
        // text set elsewhere would not last.
        return card.With(new StepLine(card.AddRect("Text", Anchor.Fill, 60, 3, -200, -24).AddText(null, 42)));
    }

    /// <summary>
    /// Returns the button it hides, so the call can stand inside the initializer and UIQuest still
    /// gets its reference.
    /// </summary>
    private static UIButton Unshown(UIButton button)
    {
        button.Object.SetActive(false);
        return button;
    }
}

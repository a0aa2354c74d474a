/*
 * Checks which item the guidance outlines or points an arrow at as quests move on and the bird
 * moves about. The constructor sets up a bare bird and the guidance system, and each test then
 * lays hats along the x axis and plays a quest. Events and moves of the bird change the target,
 * and time is run between them because the search doesn't follow at once. Outlined reads the
 * result from the hats themselves.
 */
using static Featherbrain.Game.Contracts.QuestConditionType;
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Quests;

public sealed class GuidanceTests : GameTest
{
    private readonly Transform bird;
    private readonly ProximityGuidanceSystem guidance;

    public GuidanceTests()
    {
        bird = new SceneObject("Bird").Transform;
        guidance = Place(new ProximityGuidanceSystem { player = bird, arrowPrefab = SampleItems.Arrow });
    }

    [Fact]
    public void TheNearestItemIsOutlinedUntilTheQuestTurnsToTalk()
    {
        // With the bird at 0, the hats at 2 and -2 are equally near, and the test expects the
        // first of them.
        ItemBase far = Hat(3), near = Hat(2), twin = Hat(-2);
        var hints = Record<RequestTutorialFlyButton>();
        var guide = Step(HighlightItem | QuestConditionType.RequestTutorialFlyButton, "Hat");
        var manager = Play(Quest("a", guide, Step(StealItem), Step(TalkToNPC)));
        // The guide step needs no report: right after Play the quest already stands at StealItem,
        // and the hint for the fly button has been sent once.
        Assert.Equal((StealItem, 1), (manager.CurrentQuest!.ConditionType, hints.Count));
        Assert.Equal([near], Outlined(far, near, twin));

        // At 4 the bird is 1 from the far hat and 2 from the near one, yet the outline stays put
        // for the first 1.5 seconds and has moved by 2.5. This keeps it from flickering between
        // two items.
        bird.Position = new(4, 0, 0);
        RunFor(1.5f);
        Assert.Equal([near], Outlined(far, near, twin));
        RunFor(1);
        Assert.Equal([far], Outlined(far, near, twin));

        // A target that goes inactive is replaced within 0.3 seconds, without that longer wait.
        far.Object.SetActive(false);
        RunFor(0.3f);
        Assert.Equal([near], Outlined(far, near, twin));

        Report(StealItem);
        RunFor(3);
        Assert.Empty(Outlined(far, near, twin));
        Assert.Single(Logged, entry => entry.Message == "Tracking nearest item canceled!");
    }

    [Fact]
    public void TheTargetTurnsGreenUnderTheBirdsLookAndGoesDarkInItsClaw()
    {
        var hat = Hat(1);
        // Read before the look turns the outline green, to compare with later.
        var ownColor = hat.Outline!.Color;
        Play(Quest("a", Step(HighlightItem, "Hat"), Step(BringToElephant)));

        hat.Highlight(true, true);
        Assert.Equal(Color.Green, hat.Outline.Color);
        // When the look ends the outline stays on, since the hat is still the target, and just its
        // colour goes back.
        hat.Highlight(false, false);
        Assert.Equal((true, ownColor), (hat.Outline.Enabled, hat.Outline.Color));

        Publisher.Publish(new OnPickedUpItem(hat));
        // Three seconds is long enough for a new search, which must not light the held hat again.
        RunFor(3);
        Assert.False(hat.Outline.Enabled);
        Publisher.Publish(new OnDroppedItem(hat));
        Assert.True(hat.Outline.Enabled);
    }

    [Fact]
    public void LaterStepsNarrowTheSearchByOwnerAndTag()
    {
        ItemBase loose = Hat(1, Tags.METAL), worn = Hat(2), wornMetal = Hat(3, Tags.METAL);
        worn.SetOwner(new SampleItems.Owner("Visitor"));
        wornMetal.SetOwner(worn.Owner);
        var byTag = Step(Custom | FilterWithTag);
        // The hat has METAL but not HEAVY, so one of the listed tags is enough. The loose metal
        // hat is nearer and is still passed over, so the owner filter of the step before stays in
        // force.
        byTag.requiredTags = [Tags.HEAVY, Tags.METAL];
        Play(Quest("a", Step(HighlightItem, "Hat"), Step(StealItem | FilterItemOnVisitor), byTag));

        RunFor(0.3f);
        Assert.Equal([worn], Outlined(loose, worn, wornMetal));
        Report(StealItem);
        RunFor(0.3f);
        Assert.Equal([wornMetal], Outlined(loose, worn, wornMetal));
    }

    [Fact]
    public void TheArrowHoversOverAFarTargetFoundByItsTag()
    {
        var hat = Hat(10, Tags.METAL);
        hat.offset = Vec.Up;
        hat.Object.Add(new GuideSystemTagRegistry { tagger = hat.taggerRef, itemBase = hat });
        var arrow = guidance.Object.GetInChildren<Arrow>(includeInactive: true)!;
        Play(Quest("a", Step(ArrowTarget, Tags.METAL), Step(Custom)));
        Assert.False(arrow.Object.IsActive || hat.Outline!.Enabled);

        bird.Position = Vec.Left;
        RunFor(0.3f);
        // The arrow stands at the hat's place plus its offset: (10, 0, 0) and one up.
        AssertNear(new(10, 1, 0), arrow.Transform.Position);
        // Opening right after hiding must win, or the arrow would vanish when the hiding ends.
        arrow.Hide();
        arrow.Open();
        RunFor(0.5f);
        Assert.True(arrow.Object.IsActive);

        hat.Tagger!.RemoveAll();
        hat.Object.SetActive(false);
        RunFor(0.6f);
        Assert.False(arrow.Object.IsActive);
    }

    private static ItemBase Hat(float x, params string[] tags) =>
        SampleItems.Loose(new ItemBase { ItemID = ItemID.Hat }, new(x, 0, 0), tags);

    /// <summary>
    /// The result keeps the order of the arguments, not that of distance.
    /// </summary>
    private static ItemBase[] Outlined(params ItemBase[] items) => Array.FindAll(items, item => item.Outline!.Enabled);
}

/*
 * Tries out fixed things a player can use: a door with a quest padlock, a group of stone buttons
 * and a socket that hands out items. AddDoor and AddSocket build the object trees; the tests then
 * call the handlers directly, let game time run and read the state. Both door tests share the
 * steps in doorQuest, one by reporting them, the other by saving an index before the door exists.
 * Waits end just before or after an expected change.
 */
using static Featherbrain.Game.Contracts.QuestConditionType;
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Items;

public sealed class FixtureTests : GameTest
{
    private readonly QuestSO doorQuest = Quest("door", Step(Fire), Step(GetWater), Step(Custom), Step(TalkToNPC));

    [Fact]
    public void TheLockAppearsWithItsQuestAndOpensTheDoorOnce()
    {
        var door = AddDoor();
        var padlock = door.doorLock.Add(
            new ItemLockInteract { door = door, key = new("Key", false), animator = Place(SampleItems.Animator("Shut")) });
        var hints = Record<RequestTutorialPickUpButton>();
        var manager = Play(doorQuest);
        Assert.False(padlock.IsRunning);

        Report(Fire);
        Assert.True(padlock.IsRunning && !door.fakeLock.IsActive);
        // Highlight and press are each sent twice, yet just one hint on and one hint off may
        // follow, and the quest may move on by one step only.
        padlock.Highlight(true, true);
        padlock.OnPickup(null, true);
        padlock.OnPickup(null, true);
        padlock.Highlight(true, true);
        // Opening takes time: 1.9 seconds after the press the step is still GetWater, and after
        // 4.2 it is Custom, with the leaf moved by -2 along z.
        RunFor(1.9f);
        Assert.Equal(GetWater, manager.CurrentQuest!.ConditionType);
        RunFor(2.3f);

        Assert.Equal(Custom, manager.CurrentQuest.ConditionType);
        Assert.Equal([true, false], hints.Select(hint => hint.IsActive));
        AssertNear(new(0, 0, -2), door.door.LocalPosition);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void TheDoorIsGoneInASaveBeyondItsQuest(int savedIndex, bool isThere)
    {
        DataManager.Ins.SaveCurrentQuestIndex(savedIndex);
        var door = AddDoor();
        RunFrames(1);
        Assert.Equal(isThere, door.door.Object.IsActive);
    }

    [Fact]
    public void ExactlyOneStoneButtonIsIn()
    {
        // ToArray matters: the query is lazy, and without it each pass over the buttons would
        // build three new ones.
        var buttons = Enumerable.Range(0, 3)
            .Select(_ => Place(new RockButton { shelf = new("Shelf"), clickedLocalPosition = Vec.Down }))
            .ToArray();
        var group = Place(new RockButtonSwitcher { rockButtons = buttons, startRockButton = buttons[1] });
        Assert.Equal([buttons[1]], buttons.Where(button => button.shelf.IsActive));

        buttons[2].OnPickup(null, true);
        // Either sign is enough to be listed, so buttons[1] must have lost both its active shelf
        // and its pressed position.
        Assert.Equal([buttons[2]], buttons.Where(button => button.shelf.IsActive || button.Transform.LocalPosition == Vec.Down));

        group.Enabled = false;
        group.Enabled = true;
        Assert.Equal([buttons[1]], buttons.Where(button => !button.CanHightlightButton()));
    }

    [Fact]
    public void ASocketCoolsDownEvenWhileItsShelfIsAway()
    {
        var socket = AddSocket(requireAds: false);
        socket.Highlight(true, true);
        Assert.False(socket.interactableTf.Object.IsActive);

        socket.OnClicked();
        socket.OnClicked();
        Assert.Single(World.FindAll<PickableItem>());
        socket.Object.SetActive(false);
        RunFor(3);
        socket.Object.SetActive(true);
        // Three of the 4 seconds passed while the object was off, so a quarter is left: (4 - 3) /
        // 4 = 0.25. The next 1.1 seconds go past the end.
        Assert.Equal(0.25f, socket.fillCoolDown.Fill, 0.01f);
        Assert.False(socket.collider.Enabled);

        RunFor(1.1f);
        Assert.True(socket.collider.Enabled && socket.itemSocketPreview.IsActive && !socket.canvasCoolDown.IsActive);
    }

    [Fact]
    public void AnAdOpenedByLingeringPaysOnceAndOneOpenedByAPressForGood()
    {
        CustomScriptingDefine.Add(ScriptingDefine.Marketing);
        var socket = AddSocket(requireAds: true);

        // Two stays of 2 seconds don't add up to a payment: leaving starts the count again, and
        // the second stay pays at some point between 2 and 3.1 seconds.
        socket.Highlight(true, true);
        RunFor(2);
        socket.Highlight(false, false);
        socket.Highlight(true, true);
        RunFor(2);
        Assert.Empty(World.FindAll<PickableItem>());
        RunFor(1.1f);
        Assert.Single(World.FindAll<PickableItem>());
        Assert.True(DataManager.Ins.GetQuestReward(socket.questReward));

        RunFor(socket.cooldownDuration);
        socket.OnClicked();
        Assert.Equal(2, World.FindAll<PickableItem>().Count);
        Assert.False(DataManager.Ins.GetQuestReward(socket.questReward));
    }

    private static SocketItemInteract AddSocket(bool requireAds)
    {
        var root = new SceneObject("Socket");
        var cooldown = root.AddChild("Cooldown").MakeWorldCanvas(10, 10, 0.01f).Object;
        var widget = root.AddChild("Widget").MakeWorldCanvas(10, 10, 0.01f).Object;
        // The initializer runs before Add is called, so the component has its references by the
        // time it joins the object.
        return root.Add(new SocketItemInteract
        {
            itemSocketPreview = root.AddChild("Preview"),
            collider = root.Add(new SphereCollider()),
            canvasCoolDown = cooldown,
            fillCoolDown = cooldown.Add(new Picture()),
            interactableTf = widget.Transform,
            interactableImage = widget.Add(new Picture()),
            cooldownDuration = 4,
            questReward = new() { rewardId = "toy", requireAds = requireAds, itemPrefab = SampleItems.Template(_ => new PickableItem()) },
        });
    }

    /// <summary>
    /// The lock starts switched off, which keeps a padlock added to it from running until the quest
    /// turns it on.
    /// </summary>
    private DoorController AddDoor()
    {
        var frame = new SceneObject("Frame");
        return frame.Add(new DoorController
        {
            door = frame.AddChild("Leaf").Transform,
            fakeLock = frame.AddChild("Dummy"),
            doorLock = frame.AddChild("Lock", active: false),
            quest = doorQuest,
        });
    }
}

/*
 * Plays short made-up quests in the whole zoo, where the bird, its claw, the pool and physics all
 * take part. Each test first calls PlayInZoo, which loads the scene with the given quests, and
 * then finds the objects it needs there. Items are put straight into the claw or the bird is
 * teleported, and time is run where physics or a guide has to catch up before the checks.
 */
using static Featherbrain.Game.Contracts.QuestConditionType;
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Quests;

/// <summary>The rules that need the real bird, played in the real scene.</summary>
public sealed class BirdAndQuestTests : GameTest
{
    /// <summary>
    /// Looked up anew on each read, so it must be read after PlayInZoo has loaded the scene.
    /// </summary>
    private static PlayerInteraction Hands => World.Find<PlayerInteraction>()!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameOpensItsHudAndStartsAQuestOnlyForAReturningPlayer(bool isReturning)
    {
        PlayInZoo(isReturning, Quest("a", Step(Fire)));

        Assert.True(UIManager.Ins.IsOpened<UIGamePlay>());
        Assert.Equal(60, World.TargetFrameRate);
        // The running quest and the saved tutorial mark go together: a returning player has both
        // at this point, a new one has neither.
        Assert.Equal((isReturning, isReturning), (QuestManager.Ins.CurrentQuest is not null, UserData.Preferences.Has("EndFirstTutorial")));
        Assert.Same(Hands.Transform.Root, ProximityGuidanceSystem.Ins.player!.Root);
    }

    [Fact]
    public void ARewardReplacesWhatTheBirdHoldsAndATrayHandsOverItsLastEgg()
    {
        PlayInZoo(isReturning: true);
        var egg = SampleItems.Template(_ => new Egg { knockOutVFXPrefab = new("Stars", _ => { }) });
        // The tray has a single egg, so its first use is also its last.
        var trayPrefab = SampleItems.Template(root => new EggTray { eggObjects = [root.AddChild("Egg")], eggPrefab = egg });
        var hat = SampleItems.Loose(new ItemBase());
        Hands.PickupItem(hat);

        // The reward arrives while the hat is in the claw, so the hat has to be let go before the
        // tray is taken.
        QuestSocketManager.Ins.GetRewardItemBySO(new QuestRewardSO { rewardId = "tray", itemPrefab = trayPrefab });
        var tray = Assert.IsType<EggTray>(Hands.CurrentItem);
        Hands.OnUseButton();

        Assert.IsType<Egg>(Hands.CurrentItem);
        // Once the egg is handed over, the hat and the tray are both out of the claw, the empty
        // tray can't be used again and its egg model is hidden.
        Assert.False(hat.IsHeld || tray.IsHeld || tray.CanActivate() || tray.eggObjects[0].IsActive);

        // Sending a held item back to the pool must empty the claw too, or the bird would go on
        // holding something that is gone.
        Pool.Return(Hands.CurrentItem.Object);
        Assert.False(Hands.IsHoldingItem);
    }

    // The egg rises out of the tray to the claw, where it is held fast; it used to fling the dropped tray across the plaza.
    [Fact]
    public void ATrayLetGoForAnEggStaysPutUntilTheEggIsThrownAndThenMeetsItAgain()
    {
        PlayInZoo(isReturning: true);
        RunFor(0.5f);
        var tray = Pool.Rent(Featherbrain.Content.Templates.Foods.EggTray, Hands.Transform.Position, Quaternion.Identity).Require<EggTray>();
        Hands.PickupItem(tray);
        RunFor(0.5f);
        Hands.OnUseButton();
        RunFor(0.5f);
        // The place is taken half a second after the tray is let go, so its fall isn't counted as
        // sliding. Over the next 1.5 seconds it may move less than 0.1.
        var landed = tray.Transform.Position;
        RunFor(1.5f);

        var egg = Assert.IsType<Egg>(Hands.CurrentItem);
        Assert.True(Vector3.Distance(landed, tray.Transform.Position) < 0.1f, $"the tray slid to {tray.Transform.Position}");
        // While the egg is held, none of its colliders may touch the tray's. After the throw, each
        // pair must collide again.
        Assert.DoesNotContain(egg.cols, eggCollider => tray.cols.Any(eggCollider.CanCollideWith));

        Hands.OnThrowButton(null);
        RunFor(0.5f);
        Assert.False(egg.IsHeld);
        Assert.All(egg.cols, eggCollider => Assert.All(tray.cols, trayCollider => Assert.True(eggCollider.CanCollideWith(trayCollider))));
    }

    [Fact]
    public void TheElephantIsMarkedOnlyWithSomethingToBringAndHerYardIsSafe()
    {
        // The first Fire step keeps the elephant's step waiting, so the guide is seen to react to
        // a change of step.
        PlayInZoo(isReturning: true, Quest("a", Step(Fire), Step(BringToElephant), Step(Fire)));
        var bird = World.Find<QelCharacterController>()!;
        var start = bird.Transform.Position;
        // The box is 3 wide and sits 5 above the bird, so its underside is 3.5 up and the bird is
        // outside until teleported.
        var yard = Place(new BoxCollider { Size = new(3), IsTrigger = true }, start + (Vec.Up * 5)).Object;
        yard.Layer = GameLayers.Zone;
        var guide = yard.Add(new ElephantGuide
        {
            outline = yard.Add(new Outline { Enabled = false }),
            arrow = SampleItems.Arrow.Spawn(),
            playerInteraction = Hands,
            knockout = World.Find<KnockoutManager>()!,
            player = bird.Transform,
        });

        Report(Fire);
        RunFrames(2);
        // The elephant's step is running, but the claw is empty, so there is nothing to mark her
        // for.
        Assert.False(guide.outline.Enabled || guide.arrow.IsShowing);
        Hands.PickupItem(SampleItems.Loose(new ItemBase { IsQuestItem = true }));
        RunFrames(2);
        Assert.True(guide.outline.Enabled && guide.arrow.IsShowing);

        bird.Motor.Teleport(yard.Transform.Position, Quaternion.Identity);
        // Entering and leaving the yard take a few frames to be noticed, so both teleports are
        // followed by five.
        RunFrames(5);
        Assert.True(guide.IsInCage && guide.knockout.IsSafeRoom && !guide.outline.Enabled && !guide.arrow.IsShowing);
        bird.Motor.Teleport(start, Quaternion.Identity);
        RunFrames(5);
        Assert.True(!guide.IsInCage && !guide.knockout.IsSafeRoom && guide.outline.Enabled);

        Report(BringToElephant);
        // No frame is run after the report: ending the step has to clear the marks at once.
        Assert.False(guide.outline.Enabled || guide.arrow.IsShowing);
    }
}

/*
 * Takes the two lockers by the keeper's shed from locked to open, then tries the jet pack on
 * visitors. Padlock, Keys, JetPackInLocker and ReachInto read the state of a locker, its keys and
 * its contents, while ReachTheLaunch skips ahead to the quest's launch step by reporting the two
 * before it. The visitor tests need a crowd, so they run half a minute of play first and then pick
 * people with free heads.
 */
using Featherbrain.Content.Quests;
using Featherbrain.Content.Templates;
using Featherbrain.Game.Npc;
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Zoo;

/// <summary>The lockers against the keeper's shed, in the real zoo, pressed as the bird's pick-up button presses them.</summary>
public sealed class ShedLockerTests : GameTest
{
    private static readonly int LiftOffIndex = QuestLine.All.ToList().IndexOf(LiftOff.Quest);

    [Fact]
    public void APadlockTakesAPressOnlyWhileTheBirdHoldsItsQuestsKeyAndThenOpensOnTheJetPack()
    {
        ReturnToZooAt(LiftOffIndex);
        RunFor(0.5f);
        var (padlock, keyhole) = Padlock(Tags.KEY_UNLOCK_JETPACK);
        var key = Assert.Single(Keys(Tags.KEY_UNLOCK_JETPACK));
        Assert.Empty(Keys(Tags.KEY_UNLOCK_PLOVANE));
        Assert.False(keyhole.IsActive);
        Assert.Null(JetPackInLocker());
        Assert.Same(key, ProximityGuidanceSystem.Ins.CurrentTarget);
        // The probe stops at the closed door, half a depth in front of the locker's middle. Once
        // open it reaches the back, half a depth behind: for a depth of 0.6 that would be 0.3 now
        // and -0.3 later.
        Assert.Equal(LockerModels.Depth / 2, ReachInto(ZooMap.Shed.JetpackLocker), 0.1);

        var hands = World.Find<PlayerInteraction>()!;
        hands.PickupItem(Pool.Rent(LockerKeys.Launcher, key.Transform.Position, Quaternion.Identity).Require<ItemBase>());
        Assert.False(keyhole.IsActive, "The other locker's key does not fit.");
        hands.OnDropButton();
        hands.PickupItem(key);
        Assert.Equal("quest_14_locker", QuestManager.Ins.CurrentQuest!.currentStep.name);
        Assert.True(keyhole.IsActive);
        // The step has already moved on to the locker, yet letting go of the key must still close
        // the keyhole to presses.
        hands.OnDropButton();
        Assert.False(keyhole.IsActive);
        hands.PickupItem(key);

        padlock.OnPickup(null, true);
        RunFrames(2);
        // One sound is playing two frames after the press; by 0.6 seconds later a second has
        // joined it, so the two are set off at different moments and overlap.
        Assert.Single(padlock.animator.Object.GetAllInChildren<SoundSource>(), sound => sound.IsPlaying);
        RunFor(0.6f);
        Assert.Equal(2, padlock.animator.Object.GetAllInChildren<SoundSource>().Count(sound => sound.IsPlaying));
        RunFor(1.5f);

        Assert.Equal("quest_14_launch", QuestManager.Ins.CurrentQuest!.currentStep.name);
        Assert.False(padlock.Object.IsActive);
        Assert.NotNull(JetPackInLocker());
        Assert.Equal(-LockerModels.Depth / 2, ReachInto(ZooMap.Shed.JetpackLocker), 0.1);
        Assert.Null(ProximityGuidanceSystem.Ins.CurrentTarget);
    }

    /// <summary>
    /// The number counts quests past the lift-off. At 0 both lockers are shut and the jet pack's
    /// key is out; at 1 the first is open and the launcher's key is out; at 2 both are open and
    /// neither key is left.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    public void AStartLaterInTheStoryFindsTheLockersOfFinishedQuestsOpenAndOnlyTheCurrentQuestsKeyWithNothingAmiss(int questsOn, bool jetpackOpen, bool launcherOpen)
    {
        ReturnToZooAt(LiftOffIndex + questsOn);
        RunFor(2.5f);

        Assert.Equal(jetpackOpen, JetPackInLocker() is not null);
        Assert.Equal(launcherOpen, !Padlock(Tags.KEY_UNLOCK_PLOVANE).Padlock.Object.IsActive);
        Assert.Equal(questsOn == 0 ? 1 : 0, Keys(Tags.KEY_UNLOCK_JETPACK).Count);
        Assert.Equal(questsOn == 1 ? 1 : 0, Keys(Tags.KEY_UNLOCK_PLOVANE).Count);
        // Opening lockers for finished quests at the start must also pass without logging a
        // warning.
        Assert.Empty(TakeLogged(LogLevel.Warning));
    }

    [Fact]
    public void AVisitorGivenTheJetPackGoesUpWithItAndIsRidOfItWhenItRunsOut()
    {
        ReturnToZooAt(LiftOffIndex);
        RunFor(30);
        var visitor = World.FindAll<VisitorController>().First(visitor => visitor.headSlot is { IsOccupied: false } && visitor.CanBeHit());
        // This is the pelvis height of a standing visitor, not the floor, so the 3 units asked for
        // below are a true rise of the body.
        var ground = visitor.ragdoll.Pelvis.Transform.Position.Y;
        var pack = Pool.Rent(Gadgets.JetPack, visitor.headSlot!.Transform.Position, Quaternion.Identity).Require<JetPack>();

        Assert.True(visitor.headSlot.TryEquip(pack));
        RunFor(2);
        Assert.True(visitor.ragdoll.Pelvis.Transform.Position.Y > ground + 3, $"The visitor is at {visitor.ragdoll.Pelvis.Transform.Position}.");
        // A whole active time is waited on top of the two seconds already flown, so the pack is
        // past its end when checked.
        RunFor(pack.activeTime);

        Assert.Contains((QuestConditionType.EquipVisitor, nameof(ItemID.Hat)), Reports);
        Assert.False(pack.IsActive || visitor.headSlot.IsOccupied || pack.HasOwner());
    }

    [Fact]
    public void OnlyTheJetPackLiftingSomebodyOffFinishesItsStepAndNoOtherHat()
    {
        ReachTheLaunch();
        Assert.Equal("quest_14_launch", QuestManager.Ins.CurrentQuest!.currentStep.name);
        // A nullable tuple that has a value is boxed as the plain tuple, so the type check both
        // unwraps it and fails when fewer than two bare heads were found. Choosing both people now
        // keeps the flyer's head free of the sun hat.
        var (wearer, flyer) = Assert.IsType<(VisitorController, VisitorController)>(TwoBareHeads());

        var hat = Pool.Rent(Wearables.SunHat, wearer.headSlot!.Transform.Position, Quaternion.Identity).Require<ItemBase>();
        Assert.True(wearer.headSlot.TryEquip(hat));
        RunFor(1);
        Assert.Equal("quest_14_launch", QuestManager.Ins.CurrentQuest!.currentStep.name);

        var pack = Pool.Rent(Gadgets.JetPack, flyer.headSlot!.Transform.Position, Quaternion.Identity).Require<JetPack>();
        Assert.True(flyer.headSlot.TryEquip(pack));
        RunFor(1);
        Assert.Equal("quest_14_done", QuestManager.Ins.CurrentQuest!.currentStep.name);
    }

    [Fact]
    public void WhenEveryoneAboutIsHattedAGustBaresAHeadForTheJetPack()
    {
        ReachTheLaunch();
        // Hats everyone with a free head slot, including visitors who are down or inside the
        // aviary, so none of them can turn into a bare head about while the test waits.
        foreach (var visitor in World.FindAll<VisitorController>().Where(visitor => visitor.headSlot is { IsOccupied: false }))
        {
            visitor.headSlot!.TryEquipOwn(Pool.Rent(Wearables.CowboyHat, visitor.headSlot.Transform.Position, Quaternion.Identity).Require<ItemBase>());
        }

        RunFor(5);
        // Still nobody after five seconds, and somebody after ten: the gust has to come between
        // the two checks.
        Assert.Null(BareHeadAbout());
        RunFor(5);

        Assert.NotNull(BareHeadAbout());
        // Looks for the hat itself, unowned, not held and near the ground, so it must have been
        // blown off and not simply removed.
        Assert.Contains(World.FindAll<ItemBase>(), item => item.ItemID == ItemID.Hat && !item.HasOwner() && !item.IsHeld && item.Position.Y < 0.6f);
    }

    /// <summary>The lift-off's last step, with the crowd in and the key and the locker done.</summary>
    private static void ReachTheLaunch()
    {
        ReturnToZooAt(LiftOffIndex);
        RunFor(30);
        // The reports go in the order of the steps, key before locker, as each one is meant for
        // the step that is current when it arrives.
        Report(QuestConditionType.Custom, nameof(ItemID.Key));
        Report(QuestConditionType.Custom, "JetpackLocker");
    }

    /// <summary>
    /// Stricter than a free head: the visitor must be up and outside the aviary. The result is null
    /// when nobody fits.
    /// </summary>
    private static VisitorController? BareHeadAbout() => World.FindAll<VisitorController>().Find(visitor =>
        visitor.CanBeHit() && visitor.headSlot is { IsOccupied: false } && !ZooMap.Aviary.Inside.Contains(visitor.Transform.Position));

    private static (VisitorController, VisitorController)? TwoBareHeads()
    {
        var bare = World.FindAll<VisitorController>().FindAll(visitor => visitor.headSlot is { IsOccupied: false } && visitor.CanBeHit());
        return bare.Count < 2 ? null : (bare[0], bare[1]);
    }

    /// <summary>How far into the locker a bird-sized ball gets from the front, above what lies inside: to its door, or to its back.</summary>
    private static double ReachInto(Spot locker)
    {
        // The ball starts 1.5 in front of the locker and may travel 3, enough to pass through to
        // 1.5 behind it. Triggers are ignored, and hitting nothing at all fails the test.
        Assert.True(PhysicsQuery.SphereCast(locker.At(0, 0.95, 1.5), 0.15f, -locker.Forward, out var hit, 3, LayerMask.All, triggers: false));
        // Projecting onto the locker's forward gives a signed depth: positive in front of its
        // middle, negative behind, whichever way the locker faces.
        return Vector3.Dot(hit.Point - locker.Position, locker.Forward);
    }

    private static List<ItemBase> Keys(string tag) =>
        World.FindAll<ItemBase>().FindAll(item => item.ItemID == ItemID.Key && item.Tagger?.Has(tag) == true);

    /// <summary>The padlock of the locker that this key opens.</summary>
    private static (PlayAnimItem Padlock, SceneObject Keyhole) Padlock(string keyTag)
    {
        // Any tag other than the jet pack's is taken to mean the launcher's locker.
        var name = keyTag == Tags.KEY_UNLOCK_JETPACK ? "JetpackLocker" : "LauncherLocker";
        // Inactive objects are searched too, because a padlock is switched off once it has opened
        // and callers still ask about it then.
        var padlock = World.FindAll<PlayAnimItem>(includeInactive: true).Single(item => item.questIdTrigger == name);
        return (padlock, padlock.Object.Child("Keyhole"));
    }

    /// <summary>
    /// Being within 0.6 of the locker is what counts as inside, so a pack elsewhere in the zoo
    /// gives null just as no pack does.
    /// </summary>
    private static JetPack? JetPackInLocker() => World.FindAll<JetPack>()
        .Find(pack => Vector3.Distance(pack.Transform.Position, ZooMap.Shed.JetpackLocker.Position) < 0.6f);
}

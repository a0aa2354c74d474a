/*
 * Covers Pip's way out of his cage and the cat's nap on the shed roof, both in the zoo played with
 * the full quest line. Start saves a quest index, starts the game there and returns Pip, so the
 * same tests can begin before or after the jailbreak. The escape test runs on from keyhole to open
 * door to flight, each stage needing the one before; the other tests watch states reached as time
 * passes.
 */
using Featherbrain.Content.Quests;
using Featherbrain.Content.Templates;
using Featherbrain.Game.Animals;
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Zoo;

/// <summary>Pip's padlock and his flight in the real aviary, and the cat's rounds by the keeper's shed.</summary>
public sealed class PipEscapeTests : GameTest
{
    /// <summary>
    /// The quest's full name is needed because this property has the same name and would hide it.
    /// </summary>
    private static int Jailbreak => QuestLine.All.ToList().IndexOf(Featherbrain.Content.Quests.Jailbreak.Quest);

    [Fact]
    public void ThePadlockAnswersOnlyABirdWithTheSmallKeyAndPipThenGoesFromPerchToPerch()
    {
        var pip = Start(Jailbreak);
        var hands = World.Find<PlayerInteraction>()!;
        var padlock = World.FindAll<PlayAnimItem>().Single(item => item.Tagger?.Has(PipEscape.PadlockTag) == true);
        var keyhole = padlock.Transform.Find("Keyhole")!.Object;
        var key = Pool.Rent(Wearables.SmallKey, hands.Transform.Position, Quaternion.Identity).Require<ItemBase>();
        Assert.False(keyhole.IsActive);

        hands.PickupItem(key);
        Assert.True(keyhole.IsActive);
        Assert.True(keyhole.Require<Collider>().Enabled);
        hands.OnDropButton();
        // Dropping the key must hide the keyhole again, so it follows what is in the beak now and
        // not whether the key was ever held.
        Assert.False(keyhole.IsActive);

        hands.PickupItem(key);
        padlock.OnPickup(null, true);
        Assert.Contains((QuestConditionType.Custom, PipEscape.Unlocked), Reports);
        RunFor(3);
        Assert.True(pip.IsDoorOpened);
        // A door that opens isn't enough: Pip must also stop being a child of the cage, or he
        // would still move with it.
        Assert.NotSame(pip.cageTransform, pip.Transform.Parent);
        Assert.False(keyhole.IsActive);

        // Opened, it comes away in the claw, and lands where it is let go.
        hands.OnDropButton();
        hands.PickupItem(padlock);
        RunFor(0.5f);
        hands.OnDropButton();
        RunFor(2);
        Assert.InRange(padlock.Transform.Position.Y, -0.1f, 3);

        var perches = ZooMap.Aviary.Perches.Select(spot => spot.Position).ToList();
        var landings = new List<Vector3>();
        // 2400 frames, or 40 seconds at 60 frames a second, stepped singly so that no change of
        // state slips by between two looks.
        for (var frame = 0; frame < 60 * 40; frame++)
        {
            var wasLooking = pip.GetCurrentState() is LittleMonkeyLookAroundState;
            RunFrames(1);
            // Comparing the state before and after the frame records the arrival alone: a look
            // round lasting 100 frames adds one landing, not 100.
            if (!wasLooking && pip.GetCurrentState() is LittleMonkeyLookAroundState)
            {
                landings.Add(pip.Transform.Position);
            }
        }

        Assert.True(landings.Count >= 3, $"Pip landed {landings.Count} times.");
        Assert.All(landings, landing => Assert.Contains(perches, perch => Vector3.Distance(perch, landing) < 0.05f));
        // Zipping the list with itself one further on pairs neighbours: landings A, B, C give (A,
        // B) and (B, C). Pip must change perch between the two, though he may come back to A
        // later.
        Assert.All(landings.Zip(landings.Skip(1)), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) > 0.5f));
    }

    /// <summary>
    /// The number is added to the jailbreak's index: 0 replays that quest with Pip locked in, 1
    /// starts at the quest after it with him already out.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AGameStartedAfterTheJailbreakHasPipOutAndOneThatReplaysItHasHimIn(int questsOn, bool isOut)
    {
        var pip = Start(Jailbreak + questsOn);
        RunFor(8);

        Assert.Equal(isOut, pip.IsDoorOpened);
        Assert.Equal(isOut, pip.Transform.Parent != pip.cageTransform);
        Assert.Equal(isOut, pip.GetCurrentState() is LittleMonkeyBaseState);
    }

    [Fact]
    public void TheCatLeapsOntoTheWoodStoreToSleepAndComesBackDownToItsRounds()
    {
        Start(0);
        var cat = World.Find<Cat>()!;
        // Rules out a patrol by chance from idle, so the cat turns to sleep within the time
        // allowed.
        World.Find<CatIdleState>()!.patrolChance = 0;
        RunUntil(() => cat.stateMachine.CurrentState is CatSleepState, timeout: 60);
        Assert.Equal(ZooMap.Shed.CatRoof.Position.Y, cat.Transform.Position.Y, 0.05f);
        Assert.True(cat.SleepingPoint!.IsOccupied(cat));

        RunUntil(() => cat.stateMachine.CurrentState is CatPatrolState, timeout: 30);
        RunFor(1);
        Assert.Equal(0, cat.Transform.Position.Y, 0.01f);
        // The cat must give its place up on leaving; the earlier check asked about this cat, this
        // one about any occupant.
        Assert.False(cat.SleepingPoint.IsOccupied());
    }

    private static LittleMonkeyController Start(int questIndex)
    {
        DataManager.Ins.SaveCurrentQuestIndex(questIndex);
        PlayInZoo(isReturning: true, [.. QuestLine.All]);
        return World.Find<LittleMonkeyController>()!;
    }
}

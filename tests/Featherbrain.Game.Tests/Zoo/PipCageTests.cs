using Featherbrain.Content.Quests;
using Featherbrain.Game.Animals;
using static Featherbrain.Game.Contracts.QuestConditionType;
using static Featherbrain.Tests.SampleQuests;

namespace Featherbrain.Game.Tests.Zoo;

/// <summary>Pip's cage in the real aviary, handed things as the bird's give button does.</summary>
public sealed class PipCageTests : GameTest
{
    [Fact]
    public void WhatIsCarriedInThroughTheBarsLeavesTheCageWhereItStands()
    {
        // With his own quest still to come, Pip is in his cage: a quest left out of the sequence counts as done.
        PlayInZoo(isReturning: true, Quest("a", Step(FeedLittleMonkey, "Food"), Step(TalkToNPC, "Duchess")), Jailbreak.Quest);
        var pip = World.Find<LittleMonkeyController>()!;
        var food = SampleItems.Loose(new ItemBase { ItemID = ItemID.Food });
        var hands = World.Find<PlayerInteraction>()!;
        hands.PickupItem(food);
        World.Find<QelCharacterController>()!.Motor.Teleport(ZooMap.Aviary.PipCage.At(-1.2, 0.1, 0).Position, Quaternion.Identity);
        RunFor(1);

        hands.OnDropButton();
        World.Find<LittleMonkeyReceiver>()!.ReceiveItem(food);
        RunFor(2);

        Assert.Contains((FeedLittleMonkey, "Food"), Reports);
        Assert.True(Vector3.Distance(ZooMap.Aviary.PipCage.Position, pip.cageTransform.Position) < 0.2f, $"The cage is at {pip.cageTransform.Position}.");
    }
}

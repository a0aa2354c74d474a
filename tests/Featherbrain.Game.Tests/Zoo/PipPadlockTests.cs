using Featherbrain.Content.Quests;
using Featherbrain.Content.Templates;
using Featherbrain.Game.Animals;
using Featherbrain.Game.Tests.Player;

namespace Featherbrain.Game.Tests.Zoo;

/// <summary>The small key in the beak, in front of Pip's cage, while he holds out his hand for it.</summary>
public sealed class PipPadlockTests : ParrotTest
{
    /// <summary>Where the crosshair goes, up from the padlock: on it, or on the cage's roof above it.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.5f, false)]
    public void EWorksWhatTheCrosshairIsOnThePadlockOrPipsHand(float above, bool opensTheLock)
    {
        StartTheGame(QuestLine.All.ToList().IndexOf(Jailbreak.Quest));
        RunFor(1);
        var pip = World.Find<LittleMonkeyController>()!;
        var padlock = World.FindAll<PlayAnimItem>().Single(item => item.Tagger?.Has(PipEscape.PadlockTag) == true);
        var hands = Bird.Object.Require<PlayerInteraction>();
        var key = Pool.Rent(Wearables.SmallKey, Feet + Vec.Up, Quaternion.Identity).Require<ItemBase>();
        var outward = (padlock.Transform.Position - pip.cageTransform.Position).Flat().Normalized();
        Bird.Motor.Teleport((padlock.Transform.Position + (outward * 0.9f)).WithY(0.02f), Quat.LookAlong(-outward));
        hands.PickupItem(key);
        pip.OnItemGiven(null);
        RunFor(0.3f);

        AimAt(padlock.Transform.Position + (Vec.Up * above));
        Assert.IsType<LittleMonkeyTakePickupState>(pip.GetCurrentState());
        Tap(Key.E);

        Assert.Equal(opensTheLock, Reports.Contains((QuestConditionType.Custom, PipEscape.Unlocked)));
        Assert.Equal(opensTheLock, hands.CurrentItem == key);
    }
}

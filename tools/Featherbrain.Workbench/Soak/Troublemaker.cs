using Featherbrain.Content.Quests;
using Featherbrain.Game.Items;
using Featherbrain.Game.Player;
using Featherbrain.Game.Quests;
using Qel;

namespace Featherbrain.Workbench.Soak;

/// <summary>Random keys alone would peck at one fence for an hour, so now and then the bird is armed and set down beside somebody.</summary>
internal sealed class Troublemaker(int seed)
{
    private const float StandOff = 1.8f;

    private readonly Random dice = new(seed);

    /// <summary>The rewards it handed out, which a player would get once each rather than every half minute.</summary>
    private readonly List<ItemBase> handedOut = [];

    public void Stir()
    {
        var bird = World.Current.Find<QelCharacterController>()!;
        var people = World.Current.FindAll<NavMeshPuppetWithObstacle>();
        var looking = Camera.Main!.Transform.Forward.Flat().Normalized();
        if (people.Count > 0 && NavWorld.TrySample(Pick(people).Transform.Position - looking * StandOff, 3f, out var beside))
        {
            bird.Motor.Teleport(beside + Vec.Up * 0.1f, bird.Transform.Rotation);
        }

        var hands = World.Current.Find<PlayerInteraction>()!;
        var loose = World.Current.FindAll<ItemBase>().FindAll(item => item.CanPickup() && !item.HasOwner() && !item.IsHeld);
        if (dice.Next(2) == 0 && loose.Count > 0)
        {
            // Fetched from across the zoo, it would fly into the claw with a bounce of metres, through the ground.
            var item = Pick(loose);
            item.Transform.SetPose(hands.Transform.Position, item.Transform.Rotation);
            hands.PickupItem(item);
        }
        else
        {
            // Else they would pile up by the hundred and hide a real leak.
            handedOut.RemoveAll(PutAway);
            QuestSocketManager.Ins.GetRewardItemBySO(Pick([.. QuestLine.All.Select(quest => quest.reward).OfType<QuestRewardSO>()]));
            if (hands.CurrentItem is { } reward)
            {
                handedOut.Add(reward);
            }
        }
    }

    /// <summary>Sends a reward back to the pool once nobody holds it, and forgets it when the game has done so itself.</summary>
    private static bool PutAway(ItemBase reward) =>
        !Pool.IsRented(reward.Object) || (!reward.IsHeld && !reward.HasOwner() && Pool.Return(reward.Object));

    private T Pick<T>(List<T> choices) => choices[dice.Next(choices.Count)];
}

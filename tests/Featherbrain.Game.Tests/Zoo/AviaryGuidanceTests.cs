using Featherbrain.Content.Quests;
using Featherbrain.Content.Templates;

namespace Featherbrain.Game.Tests.Zoo;

/// <summary>What shows a new player where to go and what is on offer in the aviary.</summary>
public sealed class AviaryGuidanceTests : Featherbrain.Game.Tests.Player.ParrotTest
{
    public AviaryGuidanceTests() => StartTheGame();

    [Fact]
    public void TheArrowStandsOverTheFeederSeenFromWhereTheBirdStarts()
    {
        RunFor(1f);
        var arrow = ProximityGuidanceSystem.Ins.Object.GetInChildren<Arrow>(includeInactive: true)!;
        Assert.True(arrow.Object.IsActive);
        Assert.True(Vector3.Distance(arrow.Transform.Position, ZooMap.Aviary.Feeder.Position) < 2f, $"The arrow is at {arrow.Transform.Position}.");
    }

    [Fact]
    public void EverySocketShowsItsOwnRewardSmallEnoughForTheShelf()
    {
        var sockets = QuestSocketManager.Ins.questRewards;
        Assert.NotEmpty(sockets);
        foreach (var (reward, socket) in sockets)
        {
            var preview = socket.GetInChildren<SocketItemInteract>(includeInactive: true)!.itemSocketPreview;
            var shown = preview.Transform.Children.Select(child => child.Object.Name);
            var size = preview.ModelBounds().Size * preview.Transform.LocalScale.X;
            Assert.True(MathF.Max(size.X, MathF.Max(size.Y, size.Z)) <= 0.51f, $"{reward.rewardName} is {size} on its shelf.");
            Assert.Equal(reward.itemPrefab is null, shown.Contains(Parcel.Model.Name));
        }
    }
}

/*
 * Checks the guidance and reward displays in the aviary: arrows over their targets, reward
 * previews sized for their shelves, and a reward socket that holds back while a popup is open. The
 * constructor starts the game for each test, so the bird stands at its starting place when the
 * body begins.
 */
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
        // Inactive arrows are included so that a hidden one fails the next check instead of coming
        // back null.
        var arrow = ProximityGuidanceSystem.Ins.Object.GetInChildren<Arrow>(includeInactive: true)!;
        Assert.True(arrow.Object.IsActive);
        Assert.True(Vector3.Distance(arrow.Transform.Position, ZooMap.Aviary.Feeder.Position) < 2f, $"The arrow is at {arrow.Transform.Position}.");
    }

    [Fact]
    public void TheArrowsOfPipDuchessAndHerBubbleHangOverThem()
    {
        // The guidance system's own arrow is left out by its parent, and three that belong to
        // characters remain.
        var owned = World.FindAll<Arrow>(includeInactive: true).Where(arrow => arrow.Transform.Parent != ProximityGuidanceSystem.Ins.Transform).ToList();
        Assert.Equal(3, owned.Count);
        foreach (var arrow in owned)
        {
            var owner = arrow.Transform.Parent!.Position;
            var apart = arrow.Transform.Position - owner;
            // Each arrow must be above its owner and less than 1 unit to the side.
            Assert.True(new Vector2(apart.X, apart.Z).Length() < 1f && apart.Y > 0f, $"The arrow over {arrow.Transform.Parent.Object.Name} at {owner} is at {arrow.Transform.Position}.");
        }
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
            // The X scale stands for all three axes, so this holds for evenly scaled previews. The
            // longest side may reach 0.5, with 0.01 to spare.
            var size = preview.ModelBounds().Size * preview.Transform.LocalScale.X;
            Assert.True(MathF.Max(size.X, MathF.Max(size.Y, size.Z)) <= 0.51f, $"{reward.rewardName} is {size} on its shelf.");
            // A reward without an item prefab must show the parcel, and one with a prefab must
            // not.
            Assert.Equal(reward.itemPrefab is null, shown.Contains(Parcel.Model.Name));
        }
    }

    [Fact]
    public void ASocketThatAsksForAnAdWaitsWhileAPopupCoversIt()
    {
        // An ad-free build pays as soon as it is asked, so each claim shows at once.
        CustomScriptingDefine.Add(ScriptingDefine.Marketing);
        CustomManagerAds.Ins.offReward = true;
        var reward = HatTrick.Quest.reward!;
        QuestSocketManager.Ins.ActiveItemBySO(reward);
        var socket = QuestSocketManager.Ins.questRewards[reward].GetInChildren<SocketItemInteract>()!;
        var hands = World.Find<PlayerInteraction>()!;

        UIManager.Ins.OpenUI<UISetting>();
        // Here the popup is already open when loading would begin, and the full duration passes
        // without a payment.
        socket.Highlight(true, true);
        RunFor(socket.loadingDuration + 0.5f);
        Assert.False(hands.IsHoldingItem);

        UIManager.Ins.CloseUI<UISetting>(0);
        RunFrames(2);
        socket.Highlight(false, false);
        socket.Highlight(true, true);
        // This time the popup opens after the highlight has begun, so a check made only at the
        // start would let the reward through.
        UIManager.Ins.OpenUI<UISetting>();
        RunFor(socket.loadingDuration + 0.5f);
        Assert.False(hands.IsHoldingItem);

        UIManager.Ins.CloseUI<UISetting>(0);
        RunFrames(2);
        // With nothing covering the socket, the same wait puts the item in the player's hands.
        socket.Highlight(true, true);
        RunFor(socket.loadingDuration + 0.5f);
        Assert.True(hands.IsHoldingItem);
    }
}

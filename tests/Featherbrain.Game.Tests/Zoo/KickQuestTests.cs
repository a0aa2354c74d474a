/*
 * Checks how a quest step that asks for a kick treats a bird with something in its beak. The
 * single test kicks a visitor through KickAVisitor twice, first holding a camera and then after
 * dropping it, and compares the current step and the HUD guide line after the first kick. Quest,
 * HUD and world are shared, so the second result depends on the first having changed nothing in
 * the quest.
 */
using Featherbrain.Content.Quests;
using Featherbrain.Content.Templates;
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Zoo;

/// <summary>The brawl's first step, in the real zoo, kicked as the bird's attack kicks.</summary>
public sealed class KickQuestTests : GameTest
{
    [Fact]
    public void AKickWithAFullBeakDoesNotCountAndTheGuideLineSaysWhyUntilAnEmptyBeakedKickDoes()
    {
        ReturnToZooAt(QuestLine.All.ToList().IndexOf(DisturbingThePeace.Quest));
        RunFor(30);
        Assert.Equal("quest_9_kick", QuestManager.Ins.CurrentQuest!.currentStep.name);
        var hud = UIManager.Ins.GetUI<UIGamePlay>();
        // Taken before the beak is filled, so the later comparison shows that the hint replaced
        // this text.
        var plain = hud.guideText!.Text;
        var hands = World.Find<PlayerInteraction>()!;
        hands.PickupItem(Pool.Rent(Photography.Camera, hands.Transform.Position, Quaternion.Identity).Require<ItemBase>());

        KickAVisitor();
        Assert.Equal("quest_9_kick", QuestManager.Ins.CurrentQuest!.currentStep.name);
        Assert.Equal(Localizer.Translate(EmptyBeakHint.Term), hud.guideText.Text);
        Assert.NotEqual(plain, hud.guideText.Text);

        hands.OnDropButton();
        RunFor(1.5f);
        KickAVisitor();
        Assert.Equal("quest_9_chase", QuestManager.Ins.CurrentQuest!.currentStep.name);
    }

    /// <summary>Stands the bird just in front of a visitor who is up, facing them, and kicks.</summary>
    private static void KickAVisitor()
    {
        // Passing over whoever can't be hit matters on the second call, when the first victim may
        // still be down. First throws if nobody is left.
        var visitor = World.FindAll<VisitorController>().First(visitor => visitor.CanBeHit());
        var body = visitor.ragdoll.Pelvis.Transform.Position.Flat();
        var bird = World.Find<QelCharacterController>()!;
        var from = body + (visitor.Transform.Forward.Flat() * 0.7f);
        bird.Motor.Teleport(from, Quat.LookAlong(body - from));
        RunFrames(2);
        World.Find<MeleeAttack>()!.Activate();
        RunFor(0.5f);
    }
}

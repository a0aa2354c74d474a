/*
 * Jumps straight to a quest by index and plays it through with strikes, movement and waiting,
 * checking progress by the ending of the current step's name. The steps advance on reports from
 * the fights, so the order of the blows is the order of the steps.
 */
namespace Featherbrain.Game.Tests.Law;

/// <summary>The two quests about the law, played with the attack button.</summary>
public sealed class LawQuestsTests : LawTest
{
    /// <summary>
    /// Read anew at each use, because the current quest and its step change during a test.
    /// </summary>
    private static QuestInstance Quest => QuestManager.Ins.CurrentQuest!;

    [Fact]
    public void DisturbingThePeaceIsABrawlThatBringsThePoliceAndEndsWithHimFelled()
    {
        // Recording starts before the quest does, or its first hint would be missed.
        var hints = Record<RequestTutorialAttackButton>();
        QuestManager.Ins.GoToQuestByIndex(8);
        PutAt(ZooMap.Plaza.ObservationPoints[1]);
        Assert.Contains(hints, hint => hint.IsActive);

        StrikeAVisitor();
        Assert.EndsWith("_chase", Quest.currentStep.name);
        // One knockout alone does not bring the police; the second in quick succession does.
        StrikeAVisitor();
        RunUntilIn<PoliceCombatState>(Police, 15f);
        Assert.EndsWith("_officer", Quest.currentStep.name);

        StrikeWhenClose(Police);
        Assert.IsType<PoliceKnockoutState>(Police.GetCurrentState());
        Assert.EndsWith("_done", Quest.currentStep.name);
    }

    [Fact]
    public void LieLowIsFellingThePoliceAndKeepingOutOfTheSwatOfficersReachForFifteenSeconds()
    {
        QuestManager.Ins.GoToQuestByIndex(9);
        RunFor(0.5f);
        Police.OnHit();
        Assert.EndsWith("_hide", Quest.currentStep.name);

        // Up here the bird is out of reach, so it can sit out the hiding time without being
        // knocked out.
        PutAt(ZooMap.Keys.Launcher);
        RunUntil(() => Quest.currentStep.name.EndsWith("_done", StringComparison.Ordinal), 60f);
        Assert.Equal(0, Knockouts);
    }

    private void StrikeAVisitor()
    {
        var visitor = VisitorSpawner.Ins.SpawnVisitor()!;
        // Sets the visitor within reach, straight ahead and facing the bird, so that a single blow
        // is sure to land.
        visitor.ragdoll.Teleport(Feet + Bird.Transform.Forward * 0.7f, Quat.LookAlong(-Bird.Transform.Forward));
        RunFrames(2);
        Tap(Key.MouseLeft);
        RunFor(0.5f);
        Assert.IsType<VisitorKnockoutState>(visitor.GetCurrentState());
    }
}

namespace Featherbrain.Content.Quests;

/// <summary>
/// A kick with something in the beak is reported as a blow with that thing, so it does not finish a step that waits for a bare
/// kick at a visitor. When such a kick lands, the guide line says why nothing happened.
/// </summary>
public sealed class EmptyBeakHint : Component
{
    public const string Term = "quest_hint_empty_beak";

    private const string Victim = VisitorItemFilter.NPCOwnerName;

    protected override void OnEnable() => QuestEvents.OnStepByTypeCompleted += Check;

    protected override void OnDisable() => QuestEvents.OnStepByTypeCompleted -= Check;

    private static void Check(QuestConditionType type, string id)
    {
        if (type != QuestConditionType.HitSomeone || id == Victim || !id.EndsWith(Victim, StringComparison.Ordinal))
        {
            return;
        }

        var step = QuestManager.Ins.CurrentQuest?.currentStep;
        if (step is { conditionType: QuestConditionType.HitSomeone } && step.GetTargetId() == Victim && UIManager.Ins.IsOpened<UIGamePlay>())
        {
            UIManager.Ins.GetUI<UIGamePlay>().SetGuideText(Term);
        }
    }
}

namespace Featherbrain.Game.Npc;

/// <summary>Reports every meal to the quests.</summary>
public sealed class OnNPCAteItemHandler : Component
{
    [Inject]
    private ISubscriber subscriber = null!;

    protected override void OnEnable() => subscriber.Subscribe<OnNPCAteItem>(ReportMeal);

    protected override void OnDisable() => subscriber.Unsubscribe<OnNPCAteItem>(ReportMeal);

    private void ReportMeal(OnNPCAteItem message)
    {
        message.Item.Report(QuestConditionType.FeedVisitor);
        if (message.Item.Tagger?.Has(Tags.BUG) == true)
        {
            QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.FeedVisitor, Tags.BUG);
        }
    }
}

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
        // A bug whose id is already "Bug" has been reported once.
        if (message.Item.Tagger?.Has(Tags.BUG) == true && message.Item.ItemID != ItemID.Bug)
        {
            QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.FeedVisitor, Tags.BUG);
        }
    }
}

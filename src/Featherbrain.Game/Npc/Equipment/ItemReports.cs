namespace Featherbrain.Game.Npc;

/// <summary>Tells the quests what was done to a person with an item.</summary>
internal static class ItemReports
{
    public static void Report(this ItemBase item, QuestConditionType deed) =>
        QuestEvents.OnStepByTypeCompleted?.Invoke(deed, item.ItemID.ToStringCached());

    /// <summary>Once for the item, and once more for the item and its victim.</summary>
    public static void ReportHitOn(this ItemBase item, IOwner? victim)
    {
        item.Report(QuestConditionType.ThrowHitSomeone);
        if (victim is not null)
        {
            QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.ThrowHitSomeone, item.ItemID.ToStringCached() + victim.Name);
        }
    }
}

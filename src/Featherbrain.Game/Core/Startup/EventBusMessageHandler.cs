namespace Featherbrain.Game.Core;

/// <summary>Reports it to the quests when the bird bumps into the very item that the current step is about.</summary>
public sealed class EventBusMessageHandler
{
    public void Initialize() => EventBus.Ins.Subscribe<HitMessage>(HitMessageHandler);

    private void HitMessageHandler(HitMessage message)
    {
        if (message.HitCollider.Object.Get<ItemBase>() is not { } item)
        {
            return;
        }

        var name = item.ItemID.ToStringCached();
        if (name == QuestManager.Ins.CurrentQuest?.currentStep.GetTargetId())
        {
            QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.Custom, name);
        }
    }
}

namespace Featherbrain.Game.Quests;

/// <summary>Reports every deed a second time, as done in flight, while the bird is in the air.</summary>
public sealed class PlayerFlyingQuestHandler : Component
{
    public required QelCharacterController controller;

    public void OnStepCompletedHandler(QuestConditionType type, string message)
    {
        if (type != QuestConditionType.WhilePlayerFlying && controller.IsFlying())
        {
            QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.WhilePlayerFlying, message);
        }
    }

    protected override void OnEnable() => QuestEvents.OnStepByTypeCompleted += OnStepCompletedHandler;

    protected override void OnDisable() => QuestEvents.OnStepByTypeCompleted -= OnStepCompletedHandler;
}

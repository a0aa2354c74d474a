namespace Featherbrain.Game.Items;

/// <summary>Reports to the quests when it strikes something on an expected layer.</summary>
public sealed class OnCollisionEnterHitEventSender : Component, ICollisionEnter
{
    public LayerMask expectedLayerMask;
    public ItemID itemID;
    public QuestConditionType conditionType;

    public void OnCollisionEnter(Collision collision)
    {
        if (expectedLayerMask.Contains(collision.Object.Layer))
        {
            QuestEvents.OnStepByTypeCompleted?.Invoke(conditionType, itemID.ToString());
        }
    }
}

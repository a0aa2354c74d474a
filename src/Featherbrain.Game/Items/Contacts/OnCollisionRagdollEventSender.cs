namespace Featherbrain.Game.Items;

/// <summary>Reports to the quests whose body it struck.</summary>
public sealed class OnCollisionRagdollEventSender : Component, ICollisionEnter
{
    public ItemID itemID;
    public List<Event> ownerEvent = [];

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Layer == GameLayers.Ragdoll && collision.Collider.Object.Get<IOwnable>()?.Owner is { } owner)
        {
            var condition = ownerEvent.Find(entry => entry.ownerName == owner.Name).questConditionType;
            QuestEvents.OnStepByTypeCompleted?.Invoke(condition, itemID + owner.Name);
        }
    }

    /// <summary>What a hit on an owner of this name counts as.</summary>
    public readonly record struct Event(string ownerName, QuestConditionType questConditionType);
}

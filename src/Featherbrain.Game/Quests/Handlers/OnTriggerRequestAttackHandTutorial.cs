/*
 * Arms itself when one of triggerQuests starts, and from then on turns trigger crossings by
 * objects on the expected layers into requests to show or hide the hint. The first completion
 * heard while armed disarms it and drops both quest subscriptions, so it can't be armed again
 * until it is next enabled.
 */
namespace Featherbrain.Game.Quests;

/// <summary>Shows the hint on the attack button while the bird is in this trigger, during its quests, until one of them is done.</summary>
public sealed class OnTriggerRequestAttackHandTutorial : Component, ITriggerEnter, ITriggerExit
{
    public QuestSO[] triggerQuests = [];
    public LayerMask expectedLayerMask;

    private bool isActivating;

    /// <summary>
    /// Or-ing keeps it armed when a quest outside the list starts later.
    /// </summary>
    public void TrySubscribeEvents(QuestInstance instance) => isActivating |= triggerQuests.Contains(instance.questData);

    public void OnQuestCompletedHandler(QuestInstance instance)
    {
        if (isActivating)
        {
            isActivating = false;
            UnregisterEvents();
        }
    }

    public void UnregisterEvents()
    {
        QuestEvents.OnQuestStarted -= TrySubscribeEvents;
        QuestEvents.OnQuestCompleted -= OnQuestCompletedHandler;
    }

    public void OnTriggerEnter(Collider other) => Request(other, isActive: true);

    public void OnTriggerExit(Collider other) => Request(other, isActive: false);

    protected override void OnEnable()
    {
        QuestEvents.OnQuestStarted += TrySubscribeEvents;
        QuestEvents.OnQuestCompleted += OnQuestCompletedHandler;
    }

    /// <summary>
    /// May run after a completion has already unsubscribed; removing an absent handler does
    /// nothing.
    /// </summary>
    protected override void OnDisable() => UnregisterEvents();

    private void Request(Collider other, bool isActive)
    {
        if (isActivating && expectedLayerMask.Contains(other.Object.Layer))
        {
            ServiceLocator.Get<IPublisher>().Publish(new RequestTutorialAttackButton(isActive));
        }
    }
}

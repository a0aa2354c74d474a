namespace Featherbrain.Game.Quests;

/// <summary>Follows the quests while it is enabled, so as to listen to messages during some of them only.</summary>
public abstract class QuestHandler : Component
{
    private readonly List<(Delegate Handler, Action Unsubscribe)> subscriptions = [];

    [Inject]
    private ISubscriber subscriber = null!;

    protected abstract Action<QuestInstance> WhenQuestStarts { get; }

    protected virtual Action<QuestInstance>? WhenQuestCompletes => null;

    protected override void OnEnable()
    {
        QuestEvents.OnQuestStarted += WhenQuestStarts;
        QuestEvents.OnQuestCompleted += WhenQuestCompletes;
    }

    protected override void OnDisable()
    {
        StopFollowingQuests();
        StopListening();
    }

    protected static void Report(QuestConditionType deed, string targetId) => QuestEvents.OnStepByTypeCompleted?.Invoke(deed, targetId);

    /// <summary>Subscribes once, however often a quest starts.</summary>
    protected void Listen<T>(Action<T> handler)
    {
        if (!subscriptions.Exists(subscription => subscription.Handler.Equals(handler)))
        {
            subscriber.Subscribe(handler);
            subscriptions.Add((handler, () => subscriber.Unsubscribe(handler)));
        }
    }

    /// <summary>Ends every subscription that <see cref="Listen{T}"/> made.</summary>
    protected void StopListening()
    {
        subscriptions.ForEach(subscription => subscription.Unsubscribe());
        subscriptions.Clear();
    }

    /// <summary>Until it is next enabled.</summary>
    protected void StopFollowingQuests()
    {
        QuestEvents.OnQuestStarted -= WhenQuestStarts;
        QuestEvents.OnQuestCompleted -= WhenQuestCompletes;
    }
}

/*
 * Keeps a register of items by key and turns quest events into guidance. A talk step clears
 * everything; other steps go through ProcessTrackingItem, which prepares the filter and target id
 * and starts TrackTargetLoop if the step asks for a highlight or an arrow. A step with neither
 * flag leaves a running loop going. The loop searches itemsByID, so items that come or go count
 * from its next search, while pick-up and drop messages change highlights between passes.
 */
namespace Featherbrain.Game.Quests;

/// <summary>Points the player at the nearest item that the current step needs. This half follows quests and the bird's hands.</summary>
public sealed partial class ProximityGuidanceSystem : Singleton<ProximityGuidanceSystem>
{
    public Transform? player;
    public Template<Arrow>? arrowPrefab;

    /// <summary>The arrow shows only farther away than this.</summary>
    public float showArrowDistance = 10;
    /// <summary>
    /// Seconds between passes of the loop, and also the amount by which retryTimer falls on each.
    /// </summary>
    public float checkInterval = 0.2f;

    /// <summary>How long a valid target is kept before a nearer one is looked for.</summary>
    public float retryFindInterval = 2;

    /// <summary>
    /// A key is present only while its list holds something, which is what lets HasAny test the key
    /// alone.
    /// </summary>
    private readonly Dictionary<string, List<ItemBase>> itemsByID = [];
    private readonly IFilterFactory filterFactory = new FilterFactory();

    [Inject]
    private ISubscriber subscriber = null!;

    [Inject]
    private IPublisher publisher = null!;

    // After the items, which register as they wake, and before the quest manager.
    public override int ExecutionOrder => 40000;

    public void Register(ItemBase? item)
    {
        // A missing list gives null, which also differs from true, so the first item of a kind
        // gets through. RegisterWithKey itself has no such guard against duplicates.
        if (item is not null && itemsByID.GetValueOrDefault(item.ItemID.ToStringCached())?.Contains(item) != true)
        {
            RegisterWithKey(item.ItemID.ToStringCached(), item);
        }
    }

    public void Unregister(ItemBase item) => UnregisterWithKey(item.ItemID.ToStringCached(), item);

    /// <summary>Whether any item under this key is out in the zoo: on the ground, in a beak or on a belt.</summary>
    public bool HasAny(string key) => itemsByID.ContainsKey(key);

    public void RegisterWithKey(string key, ItemBase? item)
    {
        if (item is not null)
        {
            itemsByID.TryAdd(key, []);
            itemsByID[key].Add(item);
        }
    }

    public void UnregisterWithKey(string key, ItemBase item)
    {
        if (itemsByID.TryGetValue(key, out var items) && items.Remove(item) && items.Count == 0)
        {
            // Leaving an empty list behind would make HasAny answer true for a key with no items.
            itemsByID.Remove(key);
        }

        if (item == currentTarget)
        {
            // With no target left, the loop's next pass searches again instead of waiting for the
            // retry timer.
            DropCurrentTarget();
        }

        lastHighlightedItem.OrNull()?.Highlight(false, false);
    }

    protected override void OnWake()
    {
        arrow = arrowPrefab?.Spawn(Transform);
        // The pivot is fixed here, once: the player if set, otherwise this object.
        findItemStrategy = new FindNearestItemStrategy(player ?? Transform);
        // Gives currentFilter a value before a quest event can start the loop or narrow the
        // filter.
        SetFilter(filterFactory.Create<NullItemFilter>());
    }

    protected override void OnEnable()
    {
        QuestEvents.OnQuestStarted += OnStepChanged;
        QuestEvents.OnStepChanged += OnStepChanged;
        QuestEvents.OnQuestCompleted += OnQuestCompleted;
        subscriber.Subscribe<OnPickedUpItem>(OnPickedUpItemHandler);
        subscriber.Subscribe<OnDroppedItem>(OnDroppedItemHandler);
        subscriber.Subscribe<ClearCurrentHighlightItem>(OnClearCurrentHighlightItemHandler);
    }

    protected override void OnDisable()
    {
        QuestEvents.OnQuestStarted -= OnStepChanged;
        QuestEvents.OnStepChanged -= OnStepChanged;
        QuestEvents.OnQuestCompleted -= OnQuestCompleted;
        subscriber.Unsubscribe<OnPickedUpItem>(OnPickedUpItemHandler);
        subscriber.Unsubscribe<OnDroppedItem>(OnDroppedItemHandler);
        subscriber.Unsubscribe<ClearCurrentHighlightItem>(OnClearCurrentHighlightItemHandler);
        Clear();
    }

    private void OnStepChanged(QuestInstance quest)
    {
        // Talking overrides the step's other flags, because nothing below is reached.
        if (quest.ConditionType.HasFlag(QuestConditionType.TalkToNPC))
        {
            Clear();
            return;
        }

        if (quest.ConditionType.HasFlag(QuestConditionType.RequestTutorialFlyButton))
        {
            publisher.Publish(new RequestTutorialFlyButton());
        }

        ProcessTrackingItem(quest);
    }

    private void OnQuestCompleted(QuestInstance _) => Clear();

    /// <summary>
    /// The item loses its highlight but stays the target, so dropping it can light it again.
    /// </summary>
    private void OnPickedUpItemHandler(OnPickedUpItem message) => SetGuided(message.Item, false);

    private void OnDroppedItemHandler(OnDroppedItem message)
    {
        if (message.Item == currentTarget)
        {
            HighlightCurrentItem();
        }
        else
        {
            message.Item.Highlight(false, false);
        }
    }

    /// <summary>
    /// The loop isn't stopped, so if it is running it may choose a target again on its next pass.
    /// </summary>
    private void OnClearCurrentHighlightItemHandler(ClearCurrentHighlightItem message) => DropCurrentTarget();

    private void ProcessTrackingItem(QuestInstance quest)
    {
        var highlights = quest.ConditionType.HasFlag(QuestConditionType.HighlightItem);
        var points = quest.ConditionType.HasFlag(QuestConditionType.ArrowTarget);
        // Flags add up over steps: a highlight step followed by an arrow step leaves both on,
        // until Clear resets them.
        canHighlightItem |= highlights;
        arrowTracking |= points;
        if (highlights || points)
        {
            // The factory returns the same filter with its tail cut, so an earlier step's visitor
            // and tag conditions don't carry over into this one.
            SetFilter(filterFactory.Create<NullItemFilter>());
        }

        NarrowFilter(quest);
        if (highlights || points)
        {
            // Id and filter must be in place before the loop starts, as its first pass searches.
            // Completing the step comes last: quest is a live object, and its currentStep may be
            // another one after that call.
            SetTargetId(quest.currentStep);
            TrackTargetLoop().Forget();

            // A guidance step is an instruction, not a goal: it is done, and its tracking runs on through the next steps.
            QuestEvents.OnStepComplete?.Invoke();
        }
    }

    private void NarrowFilter(QuestInstance quest)
    {
        if (quest.ConditionType.HasFlag(QuestConditionType.FilterItemOnVisitor))
        {
            SetFilter(filterFactory.Create<VisitorItemFilter>());
        }

        if (quest.ConditionType.HasFlag(QuestConditionType.FilterWithTag))
        {
            var byTag = filterFactory.Create<TagItemFilter>();
            byTag.SetRequiredTags(quest.currentStep.requiredTags, quest.currentStep.includeAllTag);
            // The tag test goes behind whichever filter is the head now, so the visitor check has
            // to come first. With both flags, an item must be a visitor's and also carry the tags;
            // had the order been reversed, the new head would have left the tag link behind.
            currentFilter.SetNext(byTag);
        }
    }
}

/*
 * Follows one photo quest at a time and judges each picture by the gifts around the bird. Once a
 * quest from photoQuests starts, giving and picking up keep gaveVisitorItems current, and step
 * changes set how many must be in view. A capture drops stale items, counts those within the angle
 * bounds and reports the photo if there are enough. Listening ends with the last photo awaited, or
 * when the component is disabled.
 */
namespace Featherbrain.Game.Quests;

/// <summary>Reports a photo that has enough of the bird's gifts in it.</summary>
public sealed class ObjectInPhotoDetector : QuestHandler
{
    public required Transform playerTransform;

    /// <summary>Degrees from the bird's right, so that 90 is straight ahead.</summary>
    public float minAngleInPicture;
    public float maxAngleInPicture;
    public List<QuestSO> photoQuests = [];
    public int numberOfRequiredItems;

    private readonly List<Transform> gaveVisitorItems = new(8);
    private QuestInstance? quest;

    protected override Action<QuestInstance> WhenQuestStarts => OnQuestStartHandler;

    /// <summary>
    /// Must be read before the report, which can change the quest's progress. With an amount of 3,
    /// progress 1 gives 2 &gt;= 3, not yet; progress 2 gives 3 &gt;= 3, the last.
    /// </summary>
    private bool IsLastPhotoAwaited =>
        quest is not null
        && quest.ConditionType.HasFlag(QuestConditionType.TakePicture)
        && quest.currentProgress + 1 >= quest.currentStep.requiredAmount;

    public void OnQuestStartHandler(QuestInstance instance)
    {
        if (!photoQuests.Contains(instance.questData))
        {
            return;
        }

        quest = instance;
        // Removing first keeps a single subscription if the quest starts again; Listen has its own
        // check for that.
        QuestEvents.OnStepChanged -= OnStepChangedHandler;
        QuestEvents.OnStepChanged += OnStepChangedHandler;
        Listen<PlayerGave>(PlayerGaveHandler);
        Listen<PlayerPickedUp>(PlayerPickedUpHandler);
        Listen<OnPolaroidCameraCaptured>(OnPolaroidCameraCapturedHandler);
    }

    /// <summary>
    /// Until a step changes, the configured number stands.
    /// </summary>
    public void OnStepChangedHandler(QuestInstance instance) => numberOfRequiredItems = instance.currentStep.requiredAmount;

    public void PlayerGaveHandler(PlayerGave message) => gaveVisitorItems.Add(message.ItemTransform);

    public void PlayerPickedUpHandler(PlayerPickedUp message) => gaveVisitorItems.Remove(message.ItemTransform);

    public void OnPolaroidCameraCapturedHandler(OnPolaroidCameraCaptured message)
    {
        // Has to precede the count, which reads the position of each item left in the list.
        CleanGaveVisitorItems();
        if (gaveVisitorItems.Count(IsInPicture) < numberOfRequiredItems)
        {
            return;
        }

        // A photo taken too early must not be the last one that is ever looked at.
        var isDone = IsLastPhotoAwaited;
        Report(QuestConditionType.TakePicture, nameof(ItemID.Camera));
        if (isDone)
        {
            UnsubscribeEvents();
        }
    }

    public void CleanGaveVisitorItems() => gaveVisitorItems.RemoveAll(item => !item.Exists() || !item.Object.IsActive);

    public bool IsInBound(float angle) => angle >= minAngleInPicture && angle <= maxAngleInPicture;

    public void UnsubscribeEvents()
    {
        QuestEvents.OnStepChanged -= OnStepChangedHandler;
        StopListening();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The base class knows nothing of the OnStepChanged subscription made here, so it must be
        // removed separately.
        UnsubscribeEvents();
    }

    private bool IsInPicture(Transform item) => IsInBound(Vec.Angle(item.Position - playerTransform.Position, playerTransform.Right));
}

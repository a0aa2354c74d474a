namespace Featherbrain.Game.Items;

/// <summary>The sliding door of the second quest. A game that starts beyond that quest has no door at all.</summary>
public sealed class DoorController : Component
{
    /// <summary>What its step waits for. The door completes that step itself, whatever the step names.</summary>
    public const string Opened = "DoorOpened";

    private const int LastQuestIndexWithDoor = 1;
    private const float SlideDistance = 2;
    private const float SlideSeconds = 2;

    /// <summary>The leaf. Its parent is the whole assembly.</summary>
    public required Transform door;

    /// <summary>A lock for show, until the quest swaps in <see cref="doorLock"/>.</summary>
    public required SceneObject fakeLock;
    public required SceneObject doorLock;
    public required QuestSO quest;

    public override int ExecutionOrder => 38000;

    public void OpenDoor()
    {
        QuestEvents.OnStepComplete?.Invoke();
        door.MoveLocalTo(door.LocalPosition + (Vec.Back * SlideDistance), SlideSeconds);
    }

    protected override void OnEnable() => QuestEvents.OnStepChanged += OnStepChanged;

    protected override void OnDisable() => QuestEvents.OnStepChanged -= OnStepChanged;

    protected override void OnStart()
    {
        if (DataManager.Ins.LoadCurrentQuestIndex() > LastQuestIndexWithDoor)
        {
            door.Parent?.Object.SetActive(false);
        }
    }

    private void OnStepChanged(QuestInstance instance)
    {
        if (instance.questData == quest)
        {
            fakeLock.SetActive(false);
            doorLock.SetActive(true);
        }
    }
}

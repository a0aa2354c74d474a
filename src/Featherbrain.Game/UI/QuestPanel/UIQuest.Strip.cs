namespace Featherbrain.Game.UI;

public sealed partial class UIQuest
{
    private const string SpacerMark = "Fake";
    private const float SpacerHeight = 150;
    private const float ScrollDuration = 0.5f;
    private const float LongestDrag = 0.5f;

    public required ScrollView scrollRect;
    public required UiRect container;
    public required Template<ItemQuest> itemQuestPrefab;

    /// <summary>A spacer cell; its name must contain "Fake".</summary>
    public Template? fakeItemPrefab;

    public float itemWidth = 150;

    /// <summary>Must equal the spacing of the container's layout.</summary>
    public float spacing = 400;

    private readonly List<ItemQuest> questItems = [];
    private int realQuestStartIndex;
    private float dragTimer;

    private float ViewportWidth => scrollRect.Viewport.Size.X;

    /// <summary>For every drag event: the player may look along the strip, but only briefly.</summary>
    public void StartDrag()
    {
        dragTimer += Time.Delta;
        if (dragTimer >= LongestDrag)
        {
            ResetDrag();
        }
    }

    public void ResetDrag()
    {
        dragTimer = 0;
        ScrollToCurrentQuest();
    }

    /// <summary>The scroll position that has this quest's cell in the middle.</summary>
    public float GetNormalizedPosition(int index)
    {
        float slack = container.Size.X - ViewportWidth;
        if (slack <= 0)
        {
            SetNormalizedPosition(0);
            return 0;
        }

        float cellCentre = ((itemWidth + spacing) * (index + realQuestStartIndex)) + (itemWidth * 0.5f);
        return Scalar.Clamp01((cellCentre - (ViewportWidth * 0.5f)) / slack);
    }

    private ItemQuest? CellAt(int index) => index >= 0 && index < questItems.Count ? questItems[index] : null;

    private void InitializeQuestList()
    {
        var spacers = container.Transform.Children.Where(child => child.Name.Contains(SpacerMark)).Select(child => child.Object);
        foreach (var old in questItems.Select(cell => cell.Object).Concat(spacers))
        {
            // Destruction waits for the end of the frame, and the layout below must not count it.
            old.SetActive(false);
            old.Destroy();
        }

        questItems.Clear();
        realQuestStartIndex = (int)MathF.Ceiling((ViewportWidth - itemWidth) * 0.5f / (itemWidth + spacing));
        AddSpacers();
        foreach (var quest in Quests.QuestSequence)
        {
            var cell = itemQuestPrefab.Spawn(container.Transform);
            cell.Setup(quest, questItems.Count);
            questItems.Add(cell);
        }

        AddSpacers();
        container.Object.Require<RowLayout>().Rebuild();
        SetNormalizedPosition(GetNormalizedPosition(Quests.currentQuestIndex));
    }

    /// <summary>Empty cells at an end of the strip, so that the first and the last quest can stand in the middle too.</summary>
    private void AddSpacers()
    {
        for (int i = 0; i < realQuestStartIndex; i++)
        {
            if (fakeItemPrefab is null)
            {
                container.AddRect($"{SpacerMark}_{i}", Anchor.Left, width: itemWidth, height: SpacerHeight);
            }
            else
            {
                fakeItemPrefab.Spawn(container.Transform);
            }
        }
    }

    private void SetNormalizedPosition(float position) => scrollRect.Position = position;

    private Tween ScrollToNormalizePosition(float position) => scrollRect.ScrollTo(position, ScrollDuration);

    private Tween ScrollToCurrentQuest() => ScrollToNormalizePosition(GetNormalizedPosition(Quests.currentQuestIndex));
}

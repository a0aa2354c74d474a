/*
 * Combines two inputs, the step that quest events last announced and whether the bird is in the
 * yard, into an arrow and an outline on the elephant. GuideToElephant stores what the step asks
 * for, OnCrossed stores the bird's whereabouts and passes them to the knockout manager, and
 * ManagedUpdate reads both to open or hide the arrow. HasReasonToVisit is the shared test: a talk
 * step needs nothing more, a delivery step also needs a quest item in hand.
 */
namespace Featherbrain.Game.Quests;

/// <summary>Leads the bird to the elephant when a step ends there, and makes her yard, this object's trigger, a safe room.</summary>
public sealed class ElephantGuide : Component, IManagedUpdate, ITriggerEnter, ITriggerExit
{
    public required Outline outline;
    public required Arrow arrow;
    public required PlayerInteraction playerInteraction;
    public required KnockoutManager knockout;
    public Transform? player;
    public float hideArrowDistance = 3;

    private bool isInCage;
    private bool isInQuest;
    private bool isBringToElephantQuest;

    /// <summary>Whether the bird is in the yard.</summary>
    public bool IsInCage => isInCage;

    private bool HasReasonToVisit => isInQuest && (!isBringToElephantQuest || IsHoldingCorrectItem());

    public bool IsHoldingCorrectItem() => isBringToElephantQuest && playerInteraction.CurrentItem is { IsQuestItem: true };

    public void ManagedUpdate()
    {
        if (!isInQuest || !player.Exists())
        {
            return;
        }

        // Squares are compared, so the default 3 hides the arrow below a squared distance of 9.
        // The outline stays as it is here.
        if (Vector3.DistanceSquared(player.Position, outline.Transform.Position) < MathLib.Square(hideArrowDistance))
        {
            arrow.Hide();
        }
        else if (HasReasonToVisit)
        {
            arrow.Open();
            // This can light the outline but not put it out; OnCrossed and StopGuiding do that.
            outline.Enabled |= !isInCage;
        }
        else
        {
            StopGuiding();
        }
    }

    public void OnTriggerEnter(Collider other) => OnCrossed(other, isInside: true);

    public void OnTriggerExit(Collider other) => OnCrossed(other, isInside: false);

    protected override void OnEnable()
    {
        QuestEvents.OnQuestStarted += GuideToElephant;
        QuestEvents.OnStepChanged += GuideToElephant;
        UpdateRegistry.Register(this);
    }

    protected override void OnDisable()
    {
        QuestEvents.OnQuestStarted -= GuideToElephant;
        QuestEvents.OnStepChanged -= GuideToElephant;
        UpdateRegistry.Unregister(this);
    }

    private void GuideToElephant(QuestInstance quest)
    {
        var isTalk = quest.ConditionType.HasFlag(QuestConditionType.TalkToNPC);
        // Talking takes precedence: on a step with both flags this is false, so no item is asked
        // for.
        isBringToElephantQuest = !isTalk && quest.ConditionType.HasFlag(QuestConditionType.BringToElephant);
        isInQuest = isTalk || isBringToElephantQuest;
        if (isTalk)
        {
            outline.Enabled |= !isInCage;
        }
        else if (!isInQuest)
        {
            // ManagedUpdate returns early once isInQuest is false, so the marks have to be put out
            // here.
            StopGuiding();
        }
    }

    private void OnCrossed(Collider other, bool isInside)
    {
        if (other.Object.Tag == Tags.PLAYER)
        {
            isInCage = isInside;
            knockout.IsSafeRoom = isInside;
            outline.Enabled = !isInside && HasReasonToVisit;
        }
    }

    private void StopGuiding()
    {
        outline.Enabled = false;
        arrow.Hide();
    }
}

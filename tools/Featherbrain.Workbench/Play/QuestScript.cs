using Featherbrain.Content.Quests;
using Featherbrain.Engine.Input;
using Featherbrain.Engine.UI;
using Featherbrain.Game.Items;
using Featherbrain.Game.Quests;
using Featherbrain.Game.Services;
using Featherbrain.Game.UI;

namespace Featherbrain.Workbench.Play;

/// <summary>How the autopilot plays one quest: an errand for each step that waits for a deed, then the report, the claim and the reward.</summary>
internal abstract class QuestScript(int number)
{
    public const string Claim = "claim";
    public const string Reward = "reward";
    public const string Cooldown = "cooldown";

    private const float ClaimSeconds = 15;
    private const float AdSeconds = 3;
    private readonly Dictionary<string, Func<Pilot, bool>> errands = [];

    public int Number => number;

    public QuestSO Quest => QuestLine.All[number - 1];

    /// <summary>Which errand is due, read from the world; null once the quest is over and its reward in hand.</summary>
    public virtual string? Stage(bool rewardTaken)
    {
        var quests = QuestManager.Ins;
        var index = quests.IndexOf(Quest);
        return (quests.currentQuest, quests.currentQuestIndex) switch
        {
            (_, var current) when current > index => Quest.reward is null ? null : TakenOrDue(rewardTaken),
            // A quest without a reward is over once reported; its cooldown leads to the next one.
            ({ isCompleted: true } quest, _) when quest.questData == Quest => Quest.reward is null ? null : IsClaimed ? TakenOrDue(rewardTaken) : Claim,
            (_, var current) when current == index - 1 && quests.IsInCooldown => Cooldown,
            ({ } quest, _) when quest.questData == Quest => quest.currentStep.name,
            _ => $"waiting at {quests.currentQuest?.currentStep.name ?? "the start"}",
        };
    }

    /// <summary>A world built straight into the zoo has no ads, so a reward that asks for one stays on its socket.</summary>
    private bool IsBehindAnAd => Quest.reward is { requireAds: true } && !ManagerAds.HasInstance;

    /// <summary>Claimed, and the panel put away. After the last quest nothing moves on, so the claim is all there is to see.</summary>
    private bool IsClaimed => QuestManager.Ins.IsQuestClaimed(Quest) && !UIManager.Ins.IsOpened<UIQuest>();

    private bool IsLast => QuestManager.Ins.IndexOf(Quest) == QuestManager.Ins.questSequence.Count - 1;

    private string? TakenOrDue(bool rewardTaken) => rewardTaken || IsBehindAnAd ? null : Reward;

    /// <summary>Does the errand and says whether it worked.</summary>
    public bool Play(Pilot pilot, string stage) => stage switch
    {
        Claim => ClaimReward(),
        Reward => TakeReward(pilot),
        Cooldown => Pilot.WaitUntil(() => !QuestManager.Ins.IsInCooldown, ClaimSeconds * 4),
        _ when stage.EndsWith("_done", StringComparison.Ordinal) => TalkToDuchess(pilot),
        _ => errands.TryGetValue(stage[(Quest.questId.Length + 1)..], out var errand) && PutAwayThePanel() && errand(pilot),
    };

    protected static QuestStepSO? Step => QuestManager.Ins.currentQuest?.currentStep;

    /// <summary>The errand for a step, named as in the quest's own list.</summary>
    protected void On(string step, Func<Pilot, bool> errand) => errands[step] = errand;

    /// <summary>Waits until a step is over, however it ended.</summary>
    protected static Func<bool> Passed(QuestStepSO? step) => () => Step != step || QuestManager.Ins.currentQuest?.isCompleted == true;

    /// <summary>A look at Duchess's bubble on the way opens her panel, and while it covers the zoo the bird stands still.</summary>
    private static bool PutAwayThePanel() =>
        !UIManager.Ins.IsOpened<UIQuest>() || Pilot.Answer(Key.Escape, () => !UIManager.Ins.IsOpened<UIQuest>(), ClaimSeconds);

    private bool TalkToDuchess(Pilot pilot)
    {
        var bubble = World.Current.Find<QuestBubbleInteract>();
        if (bubble is null)
        {
            return false;
        }

        // Seen from the aviary, the bars between it and the yard may stand in the way of the look.
        Func<bool> isOpen = () => UIManager.Ins.IsOpened<UIQuest>();
        if (pilot.Stare(() => bubble.Transform.Position, isOpen, seconds: 12, hover: IsLast))
        {
            return true;
        }

        pilot.GoIntoYard();
        if (pilot.Stare(() => bubble.Transform.Position, isOpen, seconds: 12))
        {
            return true;
        }

        // Perched on the bars right above the bubble, the bird looks down through the rail it stands on. From the
        // aviary's floor it rises to the bubble's level on the wing and looks at it from the side instead.
        pilot.GoIntoAviary();
        pilot.GoTo(() => ZooMap.Aviary.Floor[2].Position, within: 1);
        return pilot.Stare(() => bubble.Transform.Position, isOpen, seconds: 12, hover: true);
    }

    private bool ClaimReward()
    {
        var quests = QuestManager.Ins;
        if (!UIManager.Ins.IsOpened<UIQuest>())
        {
            Pilot.Press(Key.Tab);
        }

        // A quest replayed after a restart may have been claimed before.
        return (quests.IsQuestClaimed(Quest) || ClaimOnce(quests))
            && Pilot.WaitUntil(() => quests.currentQuestIndex > quests.IndexOf(Quest) || IsLast, ClaimSeconds)
            && Pilot.Answer(Key.Escape, () => !UIManager.Ins.IsOpened<UIQuest>(), ClaimSeconds);
    }

    /// <summary>
    /// The main button claims; where it asks for an ad and none is to be had, the panel's second button claims without one,
    /// and it has no key, so the free cursor clicks it.
    /// </summary>
    private bool ClaimOnce(QuestManager quests)
    {
        if (Pilot.Answer(Key.Enter, () => quests.IsQuestClaimed(Quest), Quest.reward is { requireAds: true } ? AdSeconds : ClaimSeconds))
        {
            return true;
        }

        var later = UIManager.Ins.GetUI<UIQuest>().skipClaimBtn;
        return later.Object.IsActive
            && Pilot.Answer(() => Pilot.Input.ClickAt(later.Object.Require<UiRect>().ScreenCentre), () => quests.IsQuestClaimed(Quest), ClaimSeconds);
    }

    /// <summary>Where a quest leaves the bird outside the aviary, the way back in to its reward shelves.</summary>
    protected virtual void ComeBack(Pilot pilot)
    {
    }

    private bool TakeReward(Pilot pilot)
    {
        ComeBack(pilot);
        var socket = World.Current.FindAll<SocketItemInteract>(includeInactive: true).Find(found => found.questReward == Quest.reward);
        if (socket is null)
        {
            return false;
        }

        pilot.GoIntoAviary();
        var shelf = World.Current.FindAll<RockButton>().Find(button => socket.Transform.IsWithin(button.shelf.Transform));
        if (shelf is not null && !socket.Object.IsActive && !pilot.Work("the stone button", () => shelf.Position, Key.E, () => socket.Object.IsActive))
        {
            return false;
        }

        // Sockets sit in a niche, which is entered from the front.
        pilot.Pass(() => socket.Position + (socket.Transform.Forward * 1.2f));
        return pilot.Work("the reward", () => socket.Position, Key.E, () => Pilot.Hands.CurrentItem?.Object.Name == Quest.reward!.itemPrefab?.Name);
    }
}

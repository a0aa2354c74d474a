using static Featherbrain.Game.Contracts.QuestConditionType;

namespace Featherbrain.Content.Quests;

/// <summary>Writes a quest as a list of steps. Whatever they are, the last thing to do is to report to Duchess.</summary>
/// <remarks>
/// Texts are found by name. For quest 3: "quest_3_title"; "quest_3_steal" on the guide line during the step "steal", while Duchess says
/// "quest_3_steal_1", "quest_3_steal_2" and so on; and "quest_3_done_1" and so on when she asks for the report.
/// </remarks>
public sealed class QuestBuilder(int number, string title)
{
    private const string ReportTerm = "quest_report";
    private const string ReportTarget = "Duchess";

    private readonly string id = $"quest_{number}";
    private readonly List<QuestStepSO> steps = [];

    /// <summary>Outlines the nearest such thing and points at it, until the next guide or the report. It completes at once.</summary>
    public QuestBuilder Guide(QuestTarget target, QuestConditionType also = default, string[]? tags = null) => Add(new QuestStepSO
    {
        name = $"{id}_guide_{target.Id}",
        conditionType = HighlightItem | ArrowTarget | also,
        targetId = target.Id,
        requiredTags = tags ?? [],
    });

    /// <summary>Waits for a deed. With <paramref name="tags"/>, the running guide narrows to things that carry one of them.</summary>
    public QuestBuilder Step(string name, QuestConditionType deed, QuestTarget target, int times = 1, string[]? tags = null) =>
        Add(new QuestStepSO
        {
            name = $"{id}_{name}",
            description = $"{id}_{name}",
            bubbleTexts = Lines(name),
            conditionType = deed,
            targetId = target.Id,
            requiredAmount = times,
            requiredTags = tags ?? [],
        });

    /// <summary>Ends the quest. The model is shown in the quest panel and on the reward's socket, which hands out the item.</summary>
    public QuestSO Reward(string name, Template? item, Model model, bool asksForAd = false) => End(cooldown: 0, RewardModels.Remember(
        new QuestRewardSO
        {
            rewardId = $"reward_{name}",
            rewardName = name,
            itemId = name,
            itemPrefab = item,
            icon = new ModelPicture(picture => picture.AddModel(model)),
            requireAds = asksForAd,
        },
        model));

    /// <summary>Ends a quest that has no reward: the next one starts by itself.</summary>
    public QuestSO Cooldown(float seconds) => End(seconds, reward: null);

    private QuestSO End(float cooldown, QuestRewardSO? reward)
    {
        Add(new QuestStepSO
        {
            name = $"{id}_done",
            description = ReportTerm,
            bubbleTexts = Lines("done"),
            conditionType = TalkToNPC,
            targetId = ReportTarget,
        });
        return new QuestSO
        {
            name = $"Task_{title}",
            questId = id,
            questName = $"{id}_title",
            initialStep = steps[0],
            reward = reward,
            cooldownTime = cooldown,
        };
    }

    private QuestBuilder Add(QuestStepSO step)
    {
        if (step.requiredTags.Length > 0)
        {
            step.conditionType |= FilterWithTag;
        }

        steps.LastOrDefault()?.nextStep = step;
        steps.Add(step);
        return this;
    }

    private string[] Lines(string step) =>
        [.. Enumerable.InfiniteSequence(1, 1).Select(line => $"{id}_{step}_{line}").TakeWhile(Texts.Languages[0].Terms.ContainsKey)];
}

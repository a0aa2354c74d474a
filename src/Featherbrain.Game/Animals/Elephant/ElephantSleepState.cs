namespace Featherbrain.Game.Animals;

/// <summary>Asleep, and no give target; a step about her, a visit with the right thing or her own bubble wakes her.</summary>
public sealed class ElephantSleepState(ElephantController npc) : INPCState
{
    public void OnEnter()
    {
        npc.PlayAnimation("Sleep");
        npc.SetSleepVisuals(true);
    }

    public void OnUpdate()
    {
        if (ElephantController.CurrentStep is not { } step)
        {
            return;
        }

        var flags = step.conditionType;
        var isAboutHer = flags.HasFlag(QuestConditionType.TalkToNPC) || flags.HasFlag(QuestConditionType.ArrowTarget);
        var isVisited = npc.IsBirdInYard && (!flags.HasFlag(QuestConditionType.BringToElephant) || npc.IsHoldingRequiredItem());
        if (isAboutHer || isVisited || npc.IsBubbleTalking)
        {
            npc.ChangeState(new ElephantIdleState(npc));
        }
    }

    public void OnExit() => npc.SetSleepVisuals(false);
}

namespace Featherbrain.Game.Animals;

/// <summary>Awake and ready to take things; she nods off once nothing on the current step concerns her.</summary>
public sealed class ElephantIdleState(ElephantController npc) : INPCState
{
    public void OnEnter() => npc.PlayAnimation("Idle");

    public void OnUpdate()
    {
        if (ElephantController.CurrentStep is not { } step)
        {
            return;
        }

        var isAboutHer = step.conditionType.HasFlag(QuestConditionType.TalkToNPC) || step.conditionType.HasFlag(QuestConditionType.ArrowTarget);
        if (!isAboutHer && !npc.IsHoldingRequiredItem() && !npc.IsBirdInYard && !npc.IsBubbleTalking)
        {
            npc.ChangeState(new ElephantSleepState(npc));
        }
    }

    public void OnExit()
    {
    }
}

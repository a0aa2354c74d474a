namespace Featherbrain.Game.Items;

/// <summary>Plays a <see cref="PlayAnimItem"/> at start when its quest lies behind the player.</summary>
public sealed class AutoPlayAnimItemOnQuestCompleted : Component
{
    public required QuestSO questSO;
    public required PlayAnimItem playAnimItem;

    // After the quest manager, which has started the saved quest by then.
    public override int ExecutionOrder => 42000;

    protected override void OnStart()
    {
        if (QuestManager.Ins.IsQuestComplete(questSO))
        {
            playAnimItem.PlayAndWaitAnimationComplete().Forget();
        }
    }
}

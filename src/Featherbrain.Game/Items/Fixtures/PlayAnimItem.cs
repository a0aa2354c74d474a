namespace Featherbrain.Game.Items;

/// <summary>Plays its animation once when pressed, and reports that. Afterwards it is carried like any other item.</summary>
public sealed class PlayAnimItem : PickableItem
{
    public required Animator animator;

    /// <summary>The name of both the state and its clip.</summary>
    public required string animationName;

    /// <summary>The id of its report.</summary>
    public string questIdTrigger = "";

    private bool isPlayed;
    private bool canPickup;

    public override bool CanPickup() => isPlayed && canPickup;

    public override void OnPickup(Transform? hand, bool config)
    {
        if (canPickup)
        {
            base.OnPickup(hand, config);
        }
        else
        {
            PlayAndWaitAnimationComplete().Forget();
        }
    }

    public async FrameTask PlayAndWaitAnimationComplete()
    {
        if (isPlayed)
        {
            return;
        }

        cols.SetEnabled(false);
        isPlayed = true;
        animator.Play(animationName);
        QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.Custom, questIdTrigger);
        await Wait.Seconds(animator.GetAnimationDuration(animationName), DestroyToken);
        canPickup = true;
        cols.SetEnabled(true);
    }
}

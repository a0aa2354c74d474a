/*
 * Plays a dip as a chain of clips: Lower opens the dip and plays the way down, then Raise either
 * holds the pose while water is filling or closes the dip and plays the way up, followed by idle.
 * Between Lower and EndDip, isActivating is set and the trigger collider is enabled.
 */
namespace Featherbrain.Game.Items;

// The way down and up again.
public sealed partial class WaterFillableItem
{
    public required Animator getWaterAnimator;
    public required string pullDownAnimationName;
    public required string idleAnimationName;
    public required string holdingAnimationName;
    public required string pullUpAnimationName;

    /// <summary>Waits out the clip that is playing. There is only ever one, so an old dip cannot cut into a new one.</summary>
    private Tween? pendingMove;

    private void Lower()
    {
        if (pendingMove is { IsActive: true })
        {
            Log.Warning("Cancel pull up bottle!");
        }

        isActivating = true;
        colliderTrigger.Enabled = true;
        PlayThen(pullDownAnimationName, Raise);
    }

    private void Raise()
    {
        // The dip stays open here with no follow-up pending, so Raise must be called again after
        // filling for the bottle to come up.
        if (isFillingWater)
        {
            getWaterAnimator.Play(holdingAnimationName);
            return;
        }

        EndDip();
        PlayThen(pullUpAnimationName, () => getWaterAnimator.Play(idleAnimationName));
    }

    private void EndDip()
    {
        // The check keeps a repeated call from publishing EndWaterOut twice for one dip.
        if (isActivating)
        {
            ServiceLocator.Get<IPublisher>().Publish(new EndWaterOut());
            isActivating = false;
            colliderTrigger.Enabled = false;
        }
    }

    private void PlayThen(string animation, Action next)
    {
        // Without this, the previous clip's follow-up would still fire and interrupt the new clip.
        pendingMove?.Kill();
        getWaterAnimator.Play(animation);
        pendingMove = Tween.Delay(getWaterAnimator.GetAnimationDuration(animation), next, unscaled: false).BoundTo(this);
    }
}

/*
 * Plays a flinch of one second on the upper-body layer, then enters returnState, or idle if there
 * is none. OnEnter raises the layer's weight to 1 for the flinch, and OnExit must drop it to 0
 * again, or the layer would keep its hold on the upper body.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Flinches from the waist up, then starts over with whatever it was doing.</summary>
public sealed class VisitorHitReactionState(VisitorController controller, bool hitFromLeft, INPCState? returnState) : VisitorState(controller)
{
    private const float AnimationDuration = 1f;
    private const float FlinchFade = 0.05f;

    private float timer;

    public override void OnEnter()
    {
        controller.StopMovement();
        Animation?.SetLayerWeight(VisitorAnimatorController.UpperBodyLayer, 1f);
        if (hitFromLeft)
        {
            Animation?.PlayHitReactionLeft(FlinchFade);
        }
        else
        {
            Animation?.PlayHitReactionRight(FlinchFade);
        }

        Say(VisitorVoiceLines.Hit);
        Blend(QuickFade, Some(Emotion.Pain, 0.6f, 0.8f), Some(Emotion.Surprised, 0.3f, 0.5f));
        AudioManager.Ins.PlaySFX(ByGender(SoundIds.MaleHitReaction, SoundIds.FemaleHitReaction));
        timer = 0f;
    }

    public override void OnUpdate()
    {
        if (Tick(ref timer, AnimationDuration))
        {
            // This is an existing state object, so fields that its OnEnter does not reset keep
            // their values; the cage state keeps its round count that way.
            controller.ChangeState(returnState ?? new VisitorIdleState(controller));
        }
    }

    public override void OnExit() => Animation?.SetLayerWeight(VisitorAnimatorController.UpperBodyLayer, 0f);
}

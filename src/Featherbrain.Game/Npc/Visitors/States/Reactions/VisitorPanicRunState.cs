/*
 * Runs to an exit at panic speed and, once RunTo reports arrival, hands over to
 * VisitorRunToDespawnState, which picks an exit anew and asks for the despawn.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Runs screaming for an exit.</summary>
public sealed class VisitorPanicRunState(VisitorController controller) : VisitorState(controller)
{
    private Transform? targetExit;

    public override void OnEnter()
    {
        targetExit = PickExit();
        if (targetExit is null)
        {
            // With no exit there is no scream and no run, and the null target keeps OnUpdate idle
            // too.
            return;
        }

        controller.SetDestination(targetExit.Position, controller.GetPanicSpeed());
        Animation?.PlayRun(QuickFade);
        AudioManager.Ins.PlaySFX(ByGender(SoundIds.VisitorPanicMale, SoundIds.VisitorPanicFemale));
        Say(VisitorVoiceLines.Panic);
        Blend(QuickFade, (Emotion.Surprised, 1f), (Emotion.O, 0.7f), (Emotion.Eyes_Up, 0.6f));
    }

    public override void OnUpdate()
    {
        if (targetExit is not null && RunTo(targetExit, controller.GetPanicSpeed()))
        {
            controller.ChangeState(new VisitorRunToDespawnState(controller));
        }
    }

    /// <summary>
    /// Puts locomotion back in place of the run for whichever state follows.
    /// </summary>
    public override void OnExit() => Animation?.PlayLocomotion(Fade);
}

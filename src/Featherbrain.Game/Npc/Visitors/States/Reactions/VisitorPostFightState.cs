/*
 * Lets the visitor recover for a while after a fall, then draws between panic and idling. Some go
 * straight from OnEnter into the tantrum state, which decides for itself what follows, so the draw
 * in OnUpdate does not apply to them.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Takes stock after a fall, then panics or carries on.</summary>
public sealed class VisitorPostFightState(VisitorController controller) : VisitorState(controller)
{
    private float recoveryDuration;
    private float timer;

    public override void OnEnter()
    {
        controller.StopMovement();
        recoveryDuration = Config?.GetRandomDuration(Config.postFightDuration) ?? 3f;
        timer = 0f;
        if (Animation is null)
        {
            // Without an animator no reaction is drawn, the tantrum included; only the timer runs.
            return;
        }

        // Cumulative bounds: 30% each for regret, wonder and the tantrum, and 10% for the rest. A
        // draw of 0.75 gives the tantrum.
        switch (Rng.Value)
        {
            case < 0.3f:
                Animation.PlayRegret(SlowFade);
                Blend(Some(Emotion.Sad, 0.7f, 0.9f), Some(Emotion.Defeat, 0.3f, 0.6f), Some(Emotion.Eyes_Down, 0.3f, 0.5f));
                break;
            case < 0.6f:
                Animation.PlayWonder(SlowFade);
                Blend(Some(Emotion.Surprised, 0.5f, 0.8f), Some(Emotion.O, 0.4f, 0.6f));
                break;
            case < 0.9f:
                // A duration of 0 makes the tantrum draw its own length.
                controller.ChangeState(new VisitorLiesCriesState(controller, duration: 0f));
                break;
            default:
                Animation.PlayLocomotion(SlowFade);
                Blend((Emotion.Surprised, 0.8f), (Emotion.Eyes_Up, 0.3f));
                break;
        }
    }

    public override void OnUpdate()
    {
        if (Tick(ref timer, recoveryDuration))
        {
            var panics = Rng.Chance(Config?.panicAfterFightChance ?? 0.7f);
            controller.ChangeState(panics ? new VisitorPanicRunState(controller) : new VisitorIdleState(controller));
        }
    }
}

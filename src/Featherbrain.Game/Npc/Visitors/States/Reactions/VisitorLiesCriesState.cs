/*
 * Cries on the ground for cryDuration, then leaves for a despawn point or idles; without a config
 * it leaves every time. OnEnter starts the sound, the animation and the blinks, and switches off
 * looking around, which OnExit has to switch on again.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Throws a tantrum on the ground, then usually goes home. A duration of 0 or less is drawn.</summary>
public sealed class VisitorLiesCriesState(VisitorController controller, float duration) : VisitorState(controller)
{
    private const int Blinks = 3;
    private const float BlinkSeconds = 0.2f;
    private const float LeavingChance = 0.8f;

    /// <summary>
    /// Settled when the object is built, so entering it again does not draw a new length.
    /// </summary>
    private readonly float cryDuration = duration > 0f ? duration : DrawDuration(controller.Config);
    private float timer;

    public override void OnEnter()
    {
        AudioManager.Ins.PlaySFX(controller.PrefixVoice + VisitorVoiceLines.Crying);
        controller.StopMovement();
        controller.SetLookAt(false);
        Animation?.PlayLiesCries(SlowFade);
        timer = 0f;
        Blend((Emotion.Sad, 1f), (Emotion.Defeat, 0.6f));
        for (var i = 0; i < Blinks; i++)
        {
            // Adding i staggers the blinks: they fall 1 to 3, 2 to 4 and 3 to 5 seconds in.
            Tween.Delay(Rng.Range(1f, 3f) + i, () => Face?.Blink(BlinkSeconds)).BoundTo(controller);
        }
    }

    public override void OnUpdate()
    {
        if (Tick(ref timer, cryDuration))
        {
            var leaves = Config is null || Rng.Chance(LeavingChance);
            controller.ChangeState(leaves ? new VisitorGoToDespawnState(controller) : new VisitorIdleState(controller));
        }
    }

    public override void OnExit() => controller.SetLookAt(true);

    /// <summary>
    /// Half an observing time. Without a config the division yields null as well, so the fallback
    /// of 3 to 8 seconds is used and not halved.
    /// </summary>
    private static float DrawDuration(VisitorBehaviorConfig? config) => config?.GetRandomDuration(config.observeDuration) / 2f ?? Rng.Range(3f, 8f);
}

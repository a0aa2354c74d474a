/*
 * Vomits for DEFAULT_PUKE_DURATION, timed by the base class, and then runs off in panic.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Throws up, then flees.</summary>
public sealed class VisitorPukeState(VisitorController controller)
    : VisitorTimedState(controller, VisitorAnimHash.Puke, Emotion.Vomit, DEFAULT_PUKE_DURATION)
{
    public const float DEFAULT_PUKE_DURATION = 3.133f;

    private const float StreamSeconds = 2.633f;

    public override void OnEnter()
    {
        base.OnEnter();
        controller.PukeVFX?.Play();
        AudioManager.Ins.PlaySFX(SoundIds.Puke);
        // Stops the stream half a second before the state's time is up, and also when the state is
        // cut short, being bound to the controller.
        Tween.Delay(StreamSeconds, () => controller.PukeVFX?.Stop()).BoundTo(controller);
    }

    protected override VisitorState Next() => new VisitorPanicRunState(controller);
}

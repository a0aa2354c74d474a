/*
 * Plays one teasing act at the bars and goes back to idle when its time is up. OnEnter takes the
 * stick tease if either hook holds a stick, otherwise one of four acts at random, and then draws a
 * face to go with it. OnUpdate only runs the clock. The point passed in was reserved before this
 * state began, so OnExit has to give it back for others to use.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Teases the animals with one act, or with a stick if it has one.</summary>
public sealed class VisitorAnnoyState(VisitorController controller, Transform? annoyTarget) : VisitorState(controller)
{
    /// <summary>
    /// Serves the acts without a stick and a visitor without an animator; the stick tease alone
    /// overwrites it.
    /// </summary>
    private float annoyDuration = 3f;
    private float timer;

    private bool HasStick =>
        controller.GetEquippedItem(EquipmentSlotType.LeftHook)?.ItemID == ItemID.Stick
        || controller.GetEquippedItem(EquipmentSlotType.RightHook)?.ItemID == ItemID.Stick;

    public override void OnEnter()
    {
        timer = 0f;
        if (Animation is not { } animation)
        {
            // There is no act and no face without an animator, but the timer still runs, so the
            // visitor stands here for annoyDuration and then idles.
            return;
        }

        if (HasStick)
        {
            animation.PlayTeasingStick(Fade);
            annoyDuration = Config?.GetRandomDuration(Config.annoyDuration) ?? 4f;
        }
        else
        {
            PlayAnAct(animation);
        }

        Sneer();
    }

    public override void OnUpdate()
    {
        if (Tick(ref timer, annoyDuration))
        {
            controller.ReturnToIdle();
        }
    }

    public override void OnExit() => Points.ReleasePoint(annoyTarget, controller);

    private void PlayAnAct(VisitorAnimatorController animation)
    {
        switch (Rng.Range(0, 4))
        {
            case 0:
                animation.PlayCageHits(Fade);
                break;
            case 1:
                animation.PlayTeasingGorilla(Fade);
                break;
            case 2:
                Say(VisitorVoiceLines.Mooning);
                animation.PlayAssShowing(Fade);
                break;
            default:
                animation.PlayTeasingEarsPalms(Fade);
                AudioManager.Ins.PlaySFX(controller.gender + VisitorVoiceLines.Raspberry);
                break;
        }
    }

    private void Sneer()
    {
        // The bounds are cumulative: an even draw gives 35% teasing, 25% Vulga, 20% the blend and
        // 20% a smile. A draw of 0.7 passes the first two and lands on the blend.
        switch (Rng.Value)
        {
            case < 0.35f:
                Show(Emotion.Teasing, 0.7f, 1f);
                break;
            case < 0.6f:
                Show(Emotion.Vulga, 0.6f, 0.9f);
                break;
            case < 0.8f:
                Blend(Some(Emotion.Angry, 0.4f, 0.7f), Some(Emotion.Teasing, 0.5f, 0.8f));
                break;
            default:
                Show(Emotion.Smile, 0.6f, 0.9f);
                break;
        }
    }
}

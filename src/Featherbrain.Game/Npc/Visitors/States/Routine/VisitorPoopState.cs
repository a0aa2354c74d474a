/*
 * Seats a visitor on the toilet for a set time, then returns it to idle. It relies on
 * VisitorGoToPoopState having reserved the toilet, and OnExit gives that reservation back. The
 * glances run on delayed tweens beside the update timer.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Sits on the toilet, glancing left and right.</summary>
public sealed class VisitorPoopState(VisitorController controller) : VisitorState(controller)
{
    private const float AlignedAngle = 5f;
    private const float GlanceSeconds = 0.5f;

    private readonly float poopDuration = controller.Config?.poopDuration ?? 5f;
    private float timer;

    public override void OnEnter()
    {
        if (controller.toiletPoint.OrNull() is not { } toilet)
        {
            GiveUp("VisitorPoopState: No toilet point assigned!");
            return;
        }

        controller.StopMovement();
        // A visitor already within 5 degrees of the toilet's rotation is not turned.
        if (Quat.Angle(controller.Transform.Rotation, toilet.Rotation) > AlignedAngle)
        {
            TurnTo(toilet, seconds: 0.3f);
        }

        Animation?.PlayPoop(Fade);
        Blend(Some(Emotion.Defeat, 0.3f, 0.5f), Some(Emotion.Sad, 0.3f, 0.5f), Some(Emotion.Eyes_Down, 0.4f, 0.6f));
        Tween.Delay(Rng.Range(1f, 2f), LookAround).BoundTo(controller);
        timer = 0f;
    }

    public override void OnUpdate()
    {
        if (Tick(ref timer, poopDuration))
        {
            controller.ReturnToIdle();
        }
    }

    public override void OnExit()
    {
        Points.ReleasePoint(controller.toiletPoint, controller);
        Show(Emotion.Smile, 0.3f, 0.5f);
    }

    private void LookAround()
    {
        // The delay is bound to the controller, not to this state, so it can fire after the
        // visitor has got up. The check keeps a late call from starting the glances in another
        // state.
        if (controller.GetCurrentState() is VisitorPoopState)
        {
            Face?.SetEmotion(Emotion.Eyes_Left, 0.5f);
            Tween.Delay(GlanceSeconds, () => Face?.SetEmotion(Emotion.Eyes_Right, 0.5f)).BoundTo(controller);
        }
    }
}

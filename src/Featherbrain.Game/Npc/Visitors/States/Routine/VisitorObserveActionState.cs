/*
 * Keeps a visitor at its observation point for a random time, then chooses where it goes next.
 * OnEnter checks the right hook for a camera, and the answer settles the mode for the whole stay.
 * With a camera, OnUpdate moves through the photo animations by the timer; without one, it calls
 * Socialise whenever the next social moment is due. OnExit releases the point that
 * VisitorGoToObserveState obtained.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Watches from an observation point: through a camera if it has one, else chatting, pointing and clapping.</summary>
public sealed class VisitorObserveActionState(VisitorController controller, Transform? observeTarget) : VisitorState(controller)
{
    private const float PHOTO_GETOUT_DURATION = 2f;
    private const float PHOTO_GETIN_DURATION = 2f;
    private const float SocialChance = 0.95f;

    private float observeDuration;
    private float timer;
    private bool hasCamera;
    private float nextSocialAnimTime;

    public override void OnEnter()
    {
        controller.StopMovement();
        // The visitor takes on the point's own rotation rather than turning to face its position,
        // so the way the point is oriented decides where the visitor looks.
        TurnTo(observeTarget);
        hasCamera = controller.GetEquippedItem(EquipmentSlotType.RightHook)?.ItemID == ItemID.Camera;
        observeDuration = Config?.GetRandomDuration(Config.observeDuration) ?? Rng.Range(10f, 30f);
        timer = 0f;
        if (hasCamera)
        {
            Animation?.PlayPhotoGetOut(Fade);
            Blend((Emotion.Smile, 0.8f), (Emotion.EE, 0.3f));
        }
        else
        {
            Socialise();
            Marvel();
        }
    }

    public override void OnUpdate()
    {
        var isOver = Tick(ref timer, observeDuration);
        if (hasCamera && timer >= PHOTO_GETOUT_DURATION)
        {
            // Nothing is chosen in the first 2 seconds, which leaves the get-out animation alone.
            // In a stay of 12 seconds, PhotoIdle is asked for from 2 to 10 and PhotoGetIn from 10
            // on. A stay shorter than 4 seconds goes straight from getting out to PhotoGetIn.
            Animation?.KeepPlaying(timer < observeDuration - PHOTO_GETIN_DURATION ? VisitorAnimHash.PhotoIdle : VisitorAnimHash.PhotoGetIn, Fade);
        }
        else if (!hasCamera && timer >= nextSocialAnimTime)
        {
            Socialise();
        }

        if (isOver)
        {
            controller.ChangeState(Decide(Rng.Value));
        }
    }

    public override void OnExit() => Points.ReleasePoint(observeTarget, controller);

    private VisitorState Decide(float roll)
    {
        if (Config is null)
        {
            return roll < 0.5f ? new VisitorIdleState(controller) : new VisitorGoToDespawnState(controller);
        }

        // With the defaults, a roll below 0.5 idles, one below 0.8 goes to interact, and the rest
        // leaves. A roll of 0.6 with no interact points falls through to leaving as well.
        if (roll < Config.doneObservingChance)
        {
            return new VisitorIdleState(controller);
        }

        if (roll < Config.doneObservingChance + Config.wantInteractAfterObserveChance && controller.interactPoints.Count > 0)
        {
            return new VisitorGoToInteractState(controller);
        }

        // Idling is the choice without an exit, because VisitorGoToDespawnState would then despawn
        // the visitor on the spot.
        return controller.despawnPoints.Count > 0 ? new VisitorGoToDespawnState(controller) : new VisitorIdleState(controller);
    }

    private void Marvel()
    {
        switch (Rng.Value)
        {
            case < 0.35f:
                Show(Emotion.Surprised, 0.5f, 0.8f);
                break;
            case < 0.6f:
                Show(Emotion.EE, 0.6f, 0.9f);
                break;
            case < 0.8f:
                Show(Emotion.Smile, 0.5f, 0.8f);
                break;
            default:
                Blend((Emotion.O, 0.6f), (Emotion.Eyes_Up, 0.3f));
                break;
        }
    }

    private void Socialise()
    {
        // Scheduled before the early return, so a turn that is skipped also waits 2 to 5 seconds.
        // Otherwise the 5% chance of doing nothing would be rolled again on the next frame and
        // hardly ever show.
        nextSocialAnimTime = timer + Rng.Range(2f, 5f);
        if (Animation is null || !Rng.Chance(SocialChance))
        {
            return;
        }

        switch (Rng.Range(0, 5))
        {
            // The guard splits talking evenly between two faces. The unguarded case 0 has to come
            // second, as it would otherwise take both halves.
            case 0 when Rng.Chance(0.5f):
                Animation.PlayTalkingCycle(Fade);
                Show(Emotion.O, 0.4f, 0.7f);
                break;
            case 0:
                Animation.PlayTalkingCycle(Fade);
                Show(Emotion.Smile, 0.3f, 0.6f);
                break;
            case 1:
                Animation.PlayLaughAndPoint(Fade);
                Show(Emotion.Smile, 0.8f, 1f);
                break;
            case 2:
                Animation.PlayZooGreetings(Fade);
                Show(Emotion.FF, 0.6f, 0.9f);
                break;
            case 3:
                Animation.PlayWonder(Fade);
                Blend(Some(Emotion.Surprised, 0.4f, 0.7f), Some(Emotion.O, 0.2f, 0.4f));
                break;
            default:
                Animation.PlayApplause(Fade);
                Blend(Some(Emotion.Smile, 0.7f, 1f), Some(Emotion.EE, 0.3f, 0.5f));
                break;
        }
    }
}

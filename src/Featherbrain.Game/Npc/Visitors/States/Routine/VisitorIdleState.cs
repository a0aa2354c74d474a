/*
 * Keeps a visitor standing for a random time, then rolls for what it does next. OnEnter draws the
 * wait and a face, and sometimes starts a blink timer, which OnExit stops. When the wait is over,
 * OnUpdate passes one roll to Decide and changes to the state it returns, or waits again if it
 * returns null.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Stands about, then decides what to do next.</summary>
public sealed class VisitorIdleState(VisitorController controller) : VisitorState(controller)
{
    private const float BlinkerChance = 0.3f;

    private float idleDuration;
    private float timer;
    private IntervalTimer? blinkDisposable;

    public override void OnEnter()
    {
        controller.StopMovement();
        Animation?.PlayLocomotion(Fade);
        idleDuration = Config?.GetRandomDuration(Config.idleDuration) ?? Rng.Range(3f, 8f);
        timer = 0f;
        PullFace();
        if (Rng.Chance(BlinkerChance))
        {
            blinkDisposable = new IntervalTimer(Rng.Range(1f, 3f), () => Face?.Blink());
            blinkDisposable.Start();
        }
    }

    public override void OnUpdate()
    {
        if (!Tick(ref timer, idleDuration))
        {
            return;
        }

        // Reset before deciding, since a null choice leaves this state running. The next wait then
        // has the same length, as idleDuration is drawn only on entry.
        timer = 0f;
        if (Decide(Rng.Value) is { } next)
        {
            controller.ChangeState(next);
        }
    }

    public override void OnExit() => blinkDisposable?.Stop();

    /// <summary>An option that has no point to go to passes its share on to the next. Null is staying for another wait.</summary>
    private VisitorState? Decide(float roll)
    {
        // The chances are stacked into a running sum, so one roll falls into one band. With the
        // config's defaults, observing takes rolls below 0.3, interacting below 0.55, leaving
        // below 0.7 and the toilet below 0.8; the rest stays. A roll of 0.1 with no observe points
        // still passes the next test, since 0.1 is below 0.55.
        var sum = Config?.observeChance ?? 0.3f;
        if (roll < sum && controller.observePoints.Count > 0)
        {
            return new VisitorGoToObserveState(controller);
        }

        sum += Config?.interactChance ?? 0.3f;
        if (roll < sum && controller.interactPoints.Count > 0)
        {
            return new VisitorGoToInteractState(controller);
        }

        if (Config is null)
        {
            return null;
        }

        sum += Config.despawnChance;
        if (roll < sum && controller.despawnPoints.Count > 0)
        {
            return new VisitorGoToDespawnState(controller);
        }

        // This only looks. The reservation is made when VisitorGoToPoopState is entered, and that
        // state returns to idle if the toilet has been taken.
        var isToiletFree = controller.toiletPoint.Exists() && !Points.IsPointOccupied(controller.toiletPoint);
        return roll < sum + Config.poopChance && isToiletFree ? new VisitorGoToPoopState(controller) : null;
    }

    private void PullFace()
    {
        switch (Rng.Value)
        {
            case < 0.3f:
                Show(Emotion.Smile, 0.3f, 0.6f);
                break;
            case < 0.5f:
                Show(Emotion.O, 0.2f, 0.5f);
                break;
            case < 0.7f:
                Show(Emotion.FF, 0.3f, 0.6f);
                break;
            case < 0.85f:
                Show(Emotion.EE, 0.2f, 0.4f);
                break;
            default:
                Face?.ResetToNeutral();
                break;
        }
    }
}

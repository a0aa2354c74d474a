/*
 * Runs a visitor at the bars through phases that OnUpdate ends by time. GrabbingBars leads to
 * IdleHolding; each pause there ends in an act, which comes back to IdleHolding, or in Releasing.
 * After the release, EndRound grabs again or returns to idle. Two clocks run side by side:
 * phaseTimer for the current phase and totalDuration for the whole round. Change the phase through
 * Begin, which keeps the timer and isShowLeg in step with it.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Pesters the animals in rounds: grabs the bars, holds on between acts until time or acts run out, and lets go.</summary>
public sealed partial class VisitorCageInteractState(VisitorController controller, Transform? cagePoint) : VisitorState(controller)
{
    private const float GrabSeconds = 1f;
    private const float ActSeconds = 2f;
    private const float ReleaseSeconds = 1.5f;

    private float phaseTimer;
    private float totalDuration;
    private float maxDuration;
    private int actionCount;
    private int maxActions;
    private int currentLoop;
    private int maxLoops;

    public CagePhase currentPhase { get; private set; }

    /// <summary>While it dangles a leg through the bars, the bird can grab it.</summary>
    public bool isShowLeg { get; private set; }

    // Drawn afresh every frame, so that a pause ends somewhere in between.
    private bool IsPauseOver => phaseTimer >= Rng.Range(2f, 3f);

    public override void OnEnter()
    {
        controller.StopMovement();
        (maxDuration, maxActions) = Config is null ? (7f, 3) : (Rng.Range(5f, 10f), Rng.Range(2, 5));
        // Entering the same object again after a finished round keeps the earlier draw. The time
        // and acts already spent carry over as well, measured against freshly drawn limits.
        if (currentLoop == 0)
        {
            // Counts the rounds after the first: at 0 the visitor lets go once and leaves, at 2 it
            // grabs the bars three times.
            maxLoops = Rng.Range(0, 5);
        }

        Grab();
    }

    public override void OnUpdate()
    {
        phaseTimer += Time.Delta;
        totalDuration += Time.Delta;
        switch (currentPhase)
        {
            case CagePhase.GrabbingBars when phaseTimer >= GrabSeconds:
            case CagePhase.PerformingAction when phaseTimer >= ActSeconds:
                Hold();
                break;
            case CagePhase.IdleHolding when IsPauseOver:
                ActOrLetGo();
                break;
            case CagePhase.HeadIntoSequence:
                AdvanceHead();
                break;
            case CagePhase.LegShowingLoop when phaseTimer >= LegLoopDuration:
                AdvanceLeg();
                break;
            case CagePhase.Releasing when phaseTimer >= ReleaseSeconds:
                EndRound();
                break;
        }
    }

    public override void OnExit()
    {
        // A change of state in the middle of a leg show does not pass through Begin, so the flag
        // is cleared here.
        isShowLeg = false;
        Points.ReleasePoint(cagePoint, controller);
    }

    private void Begin(CagePhase phase) => (currentPhase, phaseTimer, isShowLeg) = (phase, 0f, phase == CagePhase.LegShowingLoop);

    private void Grab()
    {
        Begin(CagePhase.GrabbingBars);
        if (Animation is not null)
        {
            Animation.PlayCageHoldSetPose(SlowFade);
            Show(Emotion.Teasing, 0.5f, 0.7f);
        }
    }

    private void Hold()
    {
        Begin(CagePhase.IdleHolding);
        if (Animation is not null)
        {
            Animation.PlayCageIdle(Fade);
            var (emotion, intensity) = Rng.Chance(0.6f) ? Some(Emotion.Teasing, 0.6f, 0.9f) : Some(Emotion.Vulga, 0.4f, 0.7f);
            Face?.SetEmotion(emotion, intensity);
        }
    }

    private void ActOrLetGo()
    {
        // The limits are tested only when a pause ends, so they never cut an act short. With 7
        // seconds and 3 acts: the grab ends at 1, a pause of 2.5 leads to a shake at 3.5, holding
        // resumes at 5.5, and the next pause ends at 8, past the limit, so it lets go after one
        // act.
        if (totalDuration < maxDuration && actionCount < maxActions)
        {
            Act();
            return;
        }

        Begin(CagePhase.Releasing);
        Animation?.PlayCageRelease(SlowFade);
        if (Animation is not null && Rng.Chance(0.4f))
        {
            Show(Emotion.Smile, 0.4f, 0.6f);
        }
    }

    private void EndRound()
    {
        if (currentLoop >= maxLoops)
        {
            controller.ReturnToIdle();
            return;
        }

        // Spent time and acts start from zero, while the limits drawn in OnEnter hold for the next
        // round too.
        currentLoop++;
        (totalDuration, actionCount) = (0f, 0);
        Grab();
    }
}

/*
 * Chooses and plays what the visitor does between two spells of holding the bars. Act draws one of
 * four acts and begins its phase. The shake and the drubbing are ended by the clock in OnUpdate,
 * while the head and the leg go through several steps in AdvanceHead and AdvanceLeg. All of them
 * measure time with phaseTimer and finish in Hold, which starts the next pause.
 */
namespace Featherbrain.Game.Npc;

// The acts: a head through the bars, a shake, a leg through the bars, a drubbing.
public sealed partial class VisitorCageInteractState
{
    private const float NearDistance = 5f;
    private const float HeadMoveSeconds = 1f;
    private const float LegLoopDuration = 2f;

    private HeadStep headSequenceStep;
    private int legLoopCount;
    private int maxLegLoops;

    private enum HeadStep
    {
        In,
        Tongue,
        Out,
    }

    private void Act()
    {
        actionCount++;
        var isBirdNear = IsBirdWithin(NearDistance);
        switch (Rng.Value)
        {
            case < 0.25f:
                BeginHead(HeadStep.In);
                Animation?.PlayCageHeadInto(SlowFade);
                Show(Emotion.Vulga, 0.7f, 1f);
                break;
            case < 0.55f:
                Begin(CagePhase.PerformingAction);
                Animation?.PlayCageShake(Fade);
                Say(VisitorVoiceLines.ShakingBars);
                Blend(Some(Emotion.Angry, 0.6f, 0.9f), Some(Emotion.Teasing, 0.2f, 0.4f));
                break;
            case < 0.75f:
            // Both labels share one body: below 0.75 the leg comes out regardless, and from there
            // to 0.85 only with the bird within NearDistance. A draw of 0.8 with no bird near
            // becomes a drubbing, so a near bird lifts the leg's chance from 20% to 30%.
            case < 0.85f when isBirdNear:
                ShowLeg(isBirdNear);
                break;
            default:
                Begin(CagePhase.PerformingAction);
                Animation?.PlayCageHits(Fade);
                Show(Emotion.Smile, 0.7f, 1f);
                break;
        }
    }

    private void BeginHead(HeadStep step)
    {
        // Begin sets phaseTimer to zero, so each step is timed from its own start although the
        // phase stays the same.
        Begin(CagePhase.HeadIntoSequence);
        headSequenceStep = step;
    }

    private void AdvanceHead()
    {
        switch (headSequenceStep)
        {
            case HeadStep.In when phaseTimer >= HeadMoveSeconds:
                BeginHead(HeadStep.Tongue);
                Animation?.PlayCageHeadIntoTongueTease(Fade);
                Blend((Emotion.Vulga, 1f), (Emotion.Teasing, 0.8f));
                break;
            case HeadStep.Tongue when IsPauseOver:
                BeginHead(HeadStep.Out);
                Animation?.PlayCageHeadOut(SlowFade);
                Show(Emotion.Teasing, 0.5f, 0.8f);
                break;
            case HeadStep.Out when phaseTimer >= HeadMoveSeconds:
                Hold();
                break;
        }
    }

    private void ShowLeg(bool isBirdNear)
    {
        Say(VisitorVoiceLines.ShowingLeg);
        Begin(CagePhase.LegShowingLoop);
        (legLoopCount, maxLegLoops) = (0, Rng.Range(2, 5));
        Animation?.PlayCageLeg(Fade);
        if (isBirdNear)
        {
            Blend((Emotion.Teasing, 1f), Some(Emotion.Vulga, 0.3f, 0.6f));
        }
        else
        {
            Show(Emotion.Teasing, 0.7f, 0.9f);
        }
    }

    private void AdvanceLeg()
    {
        // ShowLeg has already played the first showing. With maxLegLoops at 3, the counts 1 and 2
        // replay it and 3 ends it, which makes three showings of 2 seconds each.
        if (++legLoopCount < maxLegLoops)
        {
            // Only the timer restarts; the phase and isShowLeg stay as they are, so the leg can be
            // grabbed throughout.
            phaseTimer = 0f;
            Animation?.PlayCageLeg(Fade);
        }
        else
        {
            Hold();
        }
    }
}

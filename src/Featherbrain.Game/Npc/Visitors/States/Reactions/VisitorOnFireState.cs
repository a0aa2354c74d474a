/*
 * Burns in two phases: three seconds of flailing on the spot, then a run at panic speed to an
 * exit, where the visitor asks to be despawned. Bolt links the two by choosing the exit and
 * setting the destination before OnUpdate first calls RunTo. OnExit puts out the flames and
 * restores looking around, even if another state cuts this one short.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Dances in flames, then runs smoking out of the zoo.</summary>
public sealed class VisitorOnFireState(VisitorController controller) : VisitorState(controller)
{
    private const float PanicDuration = 3f;

    /// <summary>
    /// Times the panic only; the run ends on arrival.
    /// </summary>
    private float phaseTimer;
    private Transform? targetDespawnPoint;

    public enum Phase
    {
        PanicAnimation,
        RunToDespawn,
    }

    public Phase currentPhase { get; private set; }

    public override void OnEnter()
    {
        (currentPhase, phaseTimer) = (Phase.PanicAnimation, 0f);
        controller.StopMovement();
        controller.SetLookAt(false);
        // The annoying visitor teases with this same animation, so a change to it shows in both
        // places.
        Animation?.PlayTeasingGorilla(QuickFade);
        controller.SetFireVFX(true);
        Blend(QuickFade, (Emotion.Pain, 0.8f), (Emotion.Surprised, 0.7f), (Emotion.O, 0.5f));
        AudioManager.Ins.PlaySFX(ByGender(SoundIds.VisitorPanicMale, SoundIds.VisitorPanicFemale), Position, minInterval: 0f);
    }

    public override void OnUpdate()
    {
        if (currentPhase == Phase.PanicAnimation && Tick(ref phaseTimer, PanicDuration))
        {
            Bolt();
        }
        else if (currentPhase == Phase.RunToDespawn && targetDespawnPoint is not null && RunTo(targetDespawnPoint, controller.GetPanicSpeed()))
        {
            controller.SetFireVFX(false);
            controller.RequestDespawn();
        }
    }

    public override void OnExit()
    {
        controller.SetFireVFX(false);
        controller.SetLookAt(true);
    }

    private void Bolt()
    {
        (currentPhase, phaseTimer) = (Phase.RunToDespawn, 0f);
        targetDespawnPoint = PickExit();
        if (targetDespawnPoint is null)
        {
            // Without an exit there is no arrival to put the flames out, so it happens here.
            controller.SetFireVFX(false);
            return;
        }

        controller.SetDestination(targetDespawnPoint.Position, controller.GetPanicSpeed());
        Animation?.PlayRun(QuickFade);
    }
}

/*
 * Begs with an outstretched hand, then waits up to GiveLoopTimeout for an item in the Hand slot,
 * which OnUpdate polls for. When one is there, Receive plays the thanks and schedules Pocket,
 * which moves it to the right hook. PocketSeconds is shorter than ThankSeconds, so the gift
 * normally hangs on the belt before the visitor idles.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Holds out a hand for what the bird carries, and hangs the gift on its belt.</summary>
public sealed class VisitorPlayerGiveState(VisitorController controller, Transform? standingPoint) : VisitorState(controller)
{
    private const float ReachSeconds = 1f;
    private const float GiveLoopTimeout = 50f;
    private const float ThankSeconds = 2f;
    private const float PocketSeconds = 0.5f;

    private float phaseTimer;

    public GivePhase currentPhase { get; private set; }

    public override void OnEnter()
    {
        if (controller.HasItemInSlot(EquipmentSlotType.RightHook))
        {
            GiveUp("PlayerGiveState: RightHook is not empty!");
            return;
        }

        controller.StopMovement();
        Animation?.PlayGive(Fade);
        Begin(GivePhase.ReachingOut);
        Blend((Emotion.EE, 0.6f), (Emotion.Smile, 0.4f));
    }

    public override void OnUpdate()
    {
        phaseTimer += Time.Delta;
        switch (currentPhase)
        {
            case GivePhase.ReachingOut when phaseTimer >= ReachSeconds:
                Animation?.PlayGiveLoop(Fade);
                Begin(GivePhase.Waiting);
                break;
            // Tested before the timeout, so an item that arrives in the very frame the wait runs
            // out is still accepted.
            case GivePhase.Waiting when controller.HasItemInSlot(EquipmentSlotType.Hand):
                Receive();
                break;
            case GivePhase.Waiting when phaseTimer >= GiveLoopTimeout:
                controller.ReturnToIdle();
                break;
            case GivePhase.Receiving when phaseTimer >= ThankSeconds:
                // No case matches Completed, so the thanks cannot end twice.
                Begin(GivePhase.Completed);
                controller.ReturnToIdle();
                break;
        }
    }

    public override void OnExit() => Points.ReleasePoint(standingPoint, controller);

    private void Begin(GivePhase phase) => (currentPhase, phaseTimer) = (phase, 0f);

    private void Receive()
    {
        Animation?.PlayGiveEnd(Fade);
        Blend(Some(Emotion.Smile, 0.8f, 1f), Some(Emotion.FF, 0.4f, 0.6f));
        Begin(GivePhase.Receiving);
        // Bound to the controller and not to this state, so leaving the state within the half
        // second does not cancel it.
        Tween.Delay(PocketSeconds, Pocket, unscaled: false).BoundTo(controller);
    }

    private void Pocket()
    {
        // If nothing comes out of the hand, no quest progress is reported and the hook stays as it
        // is.
        if (controller.handSlot?.TryUnequip() is { } gift && controller.rightHookSlot is { } hook)
        {
            gift.Report(QuestConditionType.GiveVisitor);
            hook.TryEquip(gift);
        }
    }
}

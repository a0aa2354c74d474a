/*
 * Stops the visitor, turns it to its point and moves on to another state from within OnEnter, so
 * there is nothing to do per frame. The reserved point is passed to the chosen state, whose OnExit
 * releases it.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Faces the bars and at once chooses between begging, pestering and annoying.</summary>
public sealed class VisitorInteractState(VisitorController controller, Transform? interactPoint) : VisitorState(controller)
{
    private const float BeggingDistance = 10f;
    private const float BeggingChance = 0.7f;
    private const float CageChance = 0.3f;

    private bool SeesSomethingToBegFor =>
        !controller.HasItemInSlot(EquipmentSlotType.RightHook)
        && controller.GetPlayerReference() is { IsHoldingItem: true }
        && IsBirdWithin(BeggingDistance);

    public override void OnEnter()
    {
        controller.StopMovement();
        TurnTo(interactPoint);
        controller.ChangeState(Route());
    }

    private VisitorState Route()
    {
        // The right hook must be free because the gift ends up there. With something to beg for,
        // about 70% beg, 9% grab the bars and 21% annoy; otherwise the split is 30% to 70%.
        if (SeesSomethingToBegFor && Rng.Value <= BeggingChance)
        {
            return new VisitorPlayerGiveState(controller, interactPoint);
        }

        return Rng.Chance(CageChance) ? new VisitorCageInteractState(controller, interactPoint) : new VisitorAnnoyState(controller, interactPoint);
    }
}

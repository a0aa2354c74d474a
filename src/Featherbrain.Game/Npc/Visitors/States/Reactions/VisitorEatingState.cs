namespace Featherbrain.Game.Npc;

/// <summary>Chews, and finds out whether that was a good idea.</summary>
public sealed class VisitorEatingState(VisitorController controller, ItemBase item)
    : VisitorTimedState(controller, VisitorAnimHash.Eat, Emotion.EE, DEFAULT_EAT_DURATION)
{
    public const float DEFAULT_EAT_DURATION = 2.683f;

    // Watching the bird below would turn the face into the hand that brings the food up; a diner looks at the meal.
    public override void OnEnter()
    {
        base.OnEnter();
        controller.SetGaze(0);
        controller.mealInHand?.Show(item);
    }

    public override void OnExit()
    {
        controller.SetGaze(1);
        controller.mealInHand?.Hide();
        controller.MouthSlot?.TryUnequip();
    }

    protected override VisitorState Next() => item.IsGoodFood ? new VisitorHappyState(controller) : new VisitorPukeState(controller);
}

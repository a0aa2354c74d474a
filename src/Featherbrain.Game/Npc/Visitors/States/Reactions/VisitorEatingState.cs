namespace Featherbrain.Game.Npc;

/// <summary>Chews, and finds out whether that was a good idea.</summary>
public sealed class VisitorEatingState(VisitorController controller, ItemBase item)
    : VisitorTimedState(controller, VisitorAnimHash.Eat, Emotion.EE, DEFAULT_EAT_DURATION)
{
    public const float DEFAULT_EAT_DURATION = 2.683f;

    public override void OnExit() => controller.MouthSlot?.TryUnequip();

    protected override VisitorState Next() => item.IsGoodFood ? new VisitorHappyState(controller) : new VisitorPukeState(controller);
}

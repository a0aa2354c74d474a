/*
 * Holds a visitor for a single update after it gets up: entering stops its limbs and sets a hurt
 * face, and the first update halts it and moves on to VisitorPostFightState.
 */
namespace Featherbrain.Game.Npc;

/// <summary>The one frame between being back on its feet and taking stock.</summary>
public sealed class VisitorStandupState(VisitorController controller) : VisitorState(controller)
{
    public override void OnEnter()
    {
        controller.SetLookAt(false);
        controller.ragdoll.StopLimbs();
        Blend(0.8f, (Emotion.Pain, 0.7f), (Emotion.Sad, 0.4f), (Emotion.Defeat, 0.5f));
    }

    public override void OnUpdate()
    {
        controller.SetDestination(Position, speed: 0f);
        controller.ChangeState(new VisitorPostFightState(controller));
    }

    public override void OnExit() => controller.SetLookAt(true);
}

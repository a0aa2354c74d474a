namespace Featherbrain.Game.Npc;

/// <summary>Stands still with one animation and one face for a while, then goes on to the next state.</summary>
public abstract class VisitorTimedState(VisitorController controller, int animation, Emotion emotion, float duration) : VisitorState(controller)
{
    private float timer;

    public override void OnEnter()
    {
        timer = 0f;
        controller.StopMovement();
        Animation?.PlayAnimation(animation);
        controller.SetEmotion(emotion, 1f, resetOther: true);
    }

    public override void OnUpdate()
    {
        if (Tick(ref timer, duration))
        {
            controller.ChangeState(Next());
        }
    }

    protected abstract VisitorState Next();
}

namespace Featherbrain.Game.Npc;

/// <summary>The face of someone about to throw. Nothing enters it.</summary>
public sealed class VisitorThrowState(VisitorController controller) : VisitorState(controller)
{
    public override void OnEnter() => Blend(Some(Emotion.Angry, 0.6f, 0.9f), Some(Emotion.Teasing, 0.4f, 0.7f), Some(Emotion.Vulga, 0.2f, 0.5f));
}

namespace Featherbrain.Game.Npc;

/// <summary>Makes a visitor gape while the bird offers something to its mouth.</summary>
public sealed class MouthSlotGuide : EquipmentSlotGuide
{
    public required EmotionController emotionController;

    public override void ShowGuide(bool show)
    {
        base.ShowGuide(show);
        emotionController.SetEmotion(Emotion.Surprised, show ? 1f : 0f, duration: 1f, forceOverride: true);
    }
}

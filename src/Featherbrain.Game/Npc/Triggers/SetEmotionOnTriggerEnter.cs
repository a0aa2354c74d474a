/*
 * Sets the emotion when TaggedActorTrigger lets an actor in, and remembers that actor so that its
 * exit can reset the face.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Pulls a face while a tagged actor is near.</summary>
public sealed class SetEmotionOnTriggerEnter : TaggedActorTrigger, ITriggerExit
{
    public required EmotionController emotionController;
    public Emotion emotion;
    public float intensity = 1f;
    public float duration = 1f;
    public bool resetOnExit = true;

    private IActor? trackingActor;

    public void OnTriggerExit(Collider other)
    {
        // Only the latest to enter counts: if A enters and then B, A's exit changes nothing.
        if (resetOnExit && other.Transform == trackingActor?.Transform)
        {
            emotionController.ResetToNeutral();
        }
    }

    protected override void OnActorEnter(IActor actor)
    {
        trackingActor = actor;
        emotionController.SetEmotion(emotion, intensity, duration);
    }
}

/*
 * Starts audioSource each time the event that the base class listens for fires.
 */
namespace Featherbrain.Game.Items;

/// <summary>Plays a sound.</summary>
public sealed class PlaySoundOnAnimationEvent : BaseExecuteOnAnimationEvent
{
    public required SoundSource audioSource;

    protected override void OnEventRaisedHandler() => audioSource.Play();
}

namespace Featherbrain.Game.Player;

/// <summary>Lets an animation event on the model start the flight sound.</summary>
public sealed class AnimationAudioPlayerAdapter : Component
{
    public required QelCharacterAudioManager audioManager;
    public bool active;

    public void PlayFlySound()
    {
        if (active)
        {
            audioManager.PlayFlySound();
        }
    }
}

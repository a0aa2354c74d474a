namespace Featherbrain.Game.Player;

/// <summary>The sounds that the bird's own body makes.</summary>
public sealed class CharacterAudioClips
{
    public SoundClip? footRunstep;
    public SoundClip? footWalkStep;
    public SoundClip? climbSound;
    public SoundClip? landSound;
    public SoundClip? attackSound;
}

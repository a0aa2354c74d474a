namespace Featherbrain.Game.Animals;

/// <summary>Pip's chirps, now and then, and his wing beats once he flies.</summary>
public sealed class LittleMonkeyAudioManager : Component
{
    public SoundSource? flyAudioSource;
    public SoundSource? audioSource;
    public SoundClip? chirpSound;

    /// <summary>The shortest and longest pause between chirps, in seconds.</summary>
    public Vector2 chirpDelayRange = new(4, 9);

    private float chirpElapsedTime;
    private float chirpDelayTime;

    public void PlayFlySound() => flyAudioSource?.Play();

    public void StopFlySound() => flyAudioSource?.Stop();

    public void PlayChirpSound()
    {
        if (audioSource is not null && chirpSound is not null)
        {
            audioSource.PlayOneShot(chirpSound);
        }
    }

    protected override void OnUpdate()
    {
        chirpElapsedTime += Time.Delta;
        if (chirpElapsedTime > chirpDelayTime)
        {
            chirpElapsedTime = 0;
            chirpDelayTime = Rng.Range(chirpDelayRange.X, chirpDelayRange.Y);
            PlayChirpSound();
        }
    }
}

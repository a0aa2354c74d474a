/*
 * Plays the one-shots through one shared source, so a new one takes the place of the last, and
 * keeps separate sources for climbing and wings. Initialize has to run first, as it creates the
 * sources that aren't set. UpdateAudio then starts or pauses the climbing loop according to the
 * bird's state and speed.
 */
namespace Featherbrain.Game.Player;

/// <summary>Plays the bird's one-shot sounds, its climbing loop and its wings.</summary>
public sealed class QelCharacterAudioManager : Component
{
    private const float AudibleClimbSpeed = 0.1f;

    public required CharacterAudioClips audioClips;
    public required SoundSource flySource;
    public SoundSource audioSource = null!;
    public SoundSource footstepSource = null!;
    public QelCharacterController? characterController;

    public void Initialize()
    {
        audioSource ??= Object.Add(new SoundSource());
        footstepSource ??= Object.Add(new SoundSource { Volume = 1f });
        footstepSource.Loop = true;
        footstepSource.Clip = audioClips.footWalkStep;
    }

    public void PlayAttackSound() => PlaySound(audioClips.attackSound, loop: false);

    public void PlayLandSound() => PlaySound(audioClips.landSound, loop: false);

    public void PlaySound(SoundClip? clip, bool loop)
    {
        // A sound without a clip is skipped, and whatever is playing goes on.
        if (clip is null)
        {
            return;
        }

        audioSource.Loop = loop;
        audioSource.Clip = clip;
        audioSource.Play();
    }

    public void PlayFlySound() => flySource.Play();

    public void StopFlySound() => flySource.Stop();

    public void UpdateAudio(Vector3 velocity, bool isGrounded)
    {
        // All three must hold: climbing, moving faster than 0.1, and time running at normal speed,
        // so a pause that sets the time scale to 0 silences the loop too.
        var isScrabbling = characterController?.CurrentState is ClimbState
            && velocity.Length() > AudibleClimbSpeed
            && Scalar.Approximately(Time.Scale, 1f);
        if (isScrabbling)
        {
            footstepSource.Clip = audioClips.climbSound;
            // Started only when silent, as this method can run again while the loop is sounding.
            if (!footstepSource.IsPlaying)
            {
                footstepSource.Play();
            }
        }
        else if (footstepSource.IsPlaying)
        {
            footstepSource.Pause();
        }
    }
}

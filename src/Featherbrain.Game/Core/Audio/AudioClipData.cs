/*
 * Holds the playback settings of one sound and picks a clip and a pitch afresh for each playing.
 * PooledAudioSource reads them when a sound starts, so a later change of volume or pitch waits for
 * the next playing.
 */
namespace Featherbrain.Game.Core;

/// <summary>One entry of the sound table.</summary>
public sealed class AudioClipData
{
    public string? id;
    public SoundClip? clip;
    public float volume = 1f;
    public float pitch = 1f;
    public float pitchVariation;
    public bool loop;
    public bool is3D;
    public float maxDistance = 50f;
    public AudioPriority priority = AudioPriority.Normal;
    public AudioType audioType = AudioType.SFX;
    public Rolloff rolloffMode = Rolloff.Linear;
    public SourceCurve audioSourceCurveType = SourceCurve.Rolloff;
    /// <summary>
    /// Applied just when rolloffMode is Custom.
    /// </summary>
    public Curve? customRolloffCurve;
    public SoundClip[]? variations;

    /// <summary>The main clip or one of the variations, all equally likely.</summary>
    public SoundClip? GetRandomClip()
    {
        if (variations is not { Length: > 0 })
        {
            return clip;
        }

        // Zero means the main clip: three variations give 0 to 3, a quarter each.
        var choice = Rng.Range(0, variations.Length + 1);
        return choice == 0 ? clip : variations[choice - 1];
    }

    /// <summary>
    /// Pitch 1 with variation 0.1 gives 0.9 to 1.1.
    /// </summary>
    public float GetRandomPitch() => pitchVariation > 0f ? pitch + Rng.Range(-pitchVariation, pitchVariation) : pitch;
}

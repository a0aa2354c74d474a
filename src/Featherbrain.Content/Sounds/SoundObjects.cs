namespace Featherbrain.Content.Sounds;

/// <summary>Gives scene objects a voice of their own.</summary>
public static class SoundObjects
{
    /// <summary>Over a sound's range: full around the bird, soon half, and then a long way to silence.</summary>
    internal static readonly Curve Falloff = Curve.Linear((0.1f, 1f), (0.3f, 0.55f), (0.6f, 0.2f), (1f, 0f));

    /// <summary>Adds a source that is heard within so many metres, and is silent until it is played.</summary>
    public static SoundSource AddSound(this SceneObject owner, SoundClip? clip, float volume = 0.8f, bool loop = false, float range = 32f)
    {
        var source = new SoundSource
        {
            Clip = clip,
            Volume = volume,
            Loop = loop,
            PitchVariation = 0.06f,
            SpatialBlend = 1f,
            MaxDistance = range,
            Rolloff = Rolloff.Custom,
        };
        source.SetCurve(SourceCurve.Rolloff, Falloff);
        return owner.Add(source);
    }

    /// <summary>Adds a source that plays by itself whenever its object is active: a fountain, a bee, an explosion from the pool.</summary>
    public static SoundSource AddAutoSound(
        this SceneObject owner, SoundClip clip, float volume = 0.8f, bool loop = false, float range = 32f)
    {
        var source = owner.AddSound(clip, volume, loop, range);
        source.PlayOnWake = true;
        source.Play();
        return source;
    }
}

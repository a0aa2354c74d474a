using System.Runtime.CompilerServices;

namespace Featherbrain.Engine.Audio.Synthesis;

/// <summary>Turns recipes into clips that are equally loud and free of clicks. A clip takes the name of the field that holds it.</summary>
public static class Mastering
{
    /// <summary>The level, in decibels below full scale, that the loudest moment of every clip is brought to.</summary>
    public const float Loudness = -15f;

    private const float Ceiling = 0.9f;
    private const float MomentSeconds = 0.1f;
    private const float Rumble = 30f;

    public static SoundClip OneShot(float seconds, Func<Signal> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, () => Balance(Cut(recipe(), seconds)));

    /// <summary>Whatever the recipe makes beyond the loop's length is laid over its start.</summary>
    public static SoundClip Loop(float seconds, Func<Signal> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, () => Balance(Fold(recipe(), seconds)));

    public static SoundClip StereoLoop(float seconds, Func<StereoSignal> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, () =>
        {
            var stereo = recipe();
            return Balance(Fold(stereo.Left, seconds), Fold(stereo.Right, seconds));
        });

    private static Signal Cut(Signal signal, float seconds)
    {
        signal.Fades(0f, 0.004f).Resize(SoundClip.FramesIn(seconds));
        return signal.HighPass(Rumble).Fades(0.0005f, MathF.Min(0.03f, seconds / 4f));
    }

    private static Signal Fold(Signal signal, float seconds)
    {
        int frames = SoundClip.FramesIn(seconds);
        float[] samples = signal.HighPass(Rumble).Fades(0.0005f, 0.004f).Samples;
        for (int i = frames; i < samples.Length; i++)
        {
            samples[i % frames] += samples[i];
        }

        return signal;
    }

    private static float[][] Balance(params Signal[] channels)
    {
        float gain = MathF.Min(Decibels.ToGain(Loudness) / channels.Max(LoudestMoment), Ceiling / channels.Max(channel => channel.Peak()));
        return Array.ConvertAll(channels, channel => channel.Gain(gain).Samples);
    }

    /// <summary>Weighted roughly as the ear is: deep bass counts for little, and the piercing band for more.</summary>
    private static float LoudestMoment(Signal signal)
    {
        var bass = new Resonator();
        var presence = new Resonator();
        bass.Tune(110f, 0.5f);
        presence.Tune(3200f, 0.6f);

        float power = 0f;
        float loudest = 1e-12f;
        foreach (float sample in signal.Samples)
        {
            float heard = bass.Step(sample).High + (0.8f * presence.Step(sample).Band);
            power += ((heard * heard) - power) / (MomentSeconds * SoundClip.SampleRate);
            loudest = Math.Max(loudest, power);
        }

        return MathF.Sqrt(loudest);
    }
}

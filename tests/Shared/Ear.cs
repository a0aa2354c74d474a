using Featherbrain.Engine.Audio;
using Featherbrain.Engine.Audio.Synthesis;
using Featherbrain.Engine.Scenes;

namespace Featherbrain.Tests;

/// <summary>Measures what the current world's mixer really puts out. Test tones of different pitch can be told apart in the mix.</summary>
public sealed class Ear
{
    /// <summary>Low enough for a handful of tones to stay under the limiter.</summary>
    public const float ToneLevel = 0.1f;

    public SoundRecorder Recorder { get; } = new(World.Current);

    public static SoundClip Tone(float pitch, float seconds = 1f, float level = ToneLevel) =>
        new($"{pitch} Hz", seconds, () => [Oscillators.Sine(seconds, pitch).Gain(level).Samples]);

    /// <summary>Runs a tenth of a second, and gives how much of a test tone reached each ear in its second half.</summary>
    public Vector2 Listen(float pitch)
    {
        for (var i = 0; i < 6; i++)
        {
            World.Current.Step(1f / 60f);
        }

        return Heard(pitch);
    }

    /// <summary>The same for the twentieth of a second that has just gone by, in which a multiple of 20 Hz fits whole.</summary>
    public Vector2 Heard(float pitch)
    {
        var frames = Recorder.Frames[^SoundClip.FramesIn(0.05f)..];
        var (inPhase, quadrature) = (Vector2.Zero, Vector2.Zero);
        for (var i = 0; i < frames.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * pitch * i / SoundClip.SampleRate);
            inPhase += frames[i] * cos;
            quadrature += frames[i] * sin;
        }

        return Vector2.SquareRoot((inPhase * inPhase) + (quadrature * quadrature)) * 2f / frames.Length / ToneLevel;
    }
}

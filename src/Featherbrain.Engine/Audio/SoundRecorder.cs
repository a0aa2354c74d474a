using System.Runtime.InteropServices;
using Featherbrain.Engine.Audio.Mixing;

namespace Featherbrain.Engine.Audio;

/// <summary>Stands in for a speaker: keeps what the world sounds like, frame by frame, to be measured or saved.</summary>
public sealed class SoundRecorder
{
    private readonly SoundOutput output = new();
    private readonly List<Vector2> frames = [];
    private double seconds;

    public SoundRecorder(World world)
    {
        world.Get<SoundSystem>().Connect(output);
        world.On(FramePhase.Audio, Record);
    }

    /// <summary>Everything so far, left in X and right in Y.</summary>
    public ReadOnlySpan<Vector2> Frames => CollectionsMarshal.AsSpan(frames);

    public void Save(string path) => Save(path, Frames);

    /// <summary>Writes frames such as a recorder keeps, left in X and right in Y, as a stereo WAV file.</summary>
    public static void Save(string path, ReadOnlySpan<Vector2> frames) =>
        WavFile.Write(path, Array.ConvertAll(MemoryMarshal.Cast<Vector2, float>(frames).ToArray(), WavFile.Quantise), channels: 2);

    private void Record()
    {
        var recorded = frames.Count;
        seconds += Time.UnscaledDelta;
        CollectionsMarshal.SetCount(frames, (int)(seconds * SoundClip.SampleRate));
        output.Render(CollectionsMarshal.AsSpan(frames)[recorded..]);
    }
}

/*
 * Writes a RIFF header and then the interleaved samples in one go. Readers find the header fields
 * by position, so their order and widths must stay as they are.
 */
using System.Runtime.InteropServices;

namespace Featherbrain.Engine.Audio;

/// <summary>Writes sound as 16-bit WAV.</summary>
public static class WavFile
{
    /// <summary>
    /// Counts 4 bytes for "WAVE", 8 + 16 for the format chunk and 8 for the head of the data chunk.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PlainSamples = 1;

    public static void Write(string path, SoundClip clip) => Write(path, clip.Samples, clip.Channels);

    public static void Write(string path, ReadOnlySpan<short> interleaved, int channels)
    {
        var data = MemoryMarshal.AsBytes(interleaved);
        int bytesPerFrame = channels * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(PlainSamples);
        file.Write((short)channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * bytesPerFrame);
        file.Write((short)bytesPerFrame);
        file.Write((short)(sizeof(short) * 8));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }

    /// <summary>
    /// Clamping first keeps a loud sample from wrapping to the opposite sign; -1 becomes -32767, so
    /// both sides scale alike.
    /// </summary>
    internal static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
}

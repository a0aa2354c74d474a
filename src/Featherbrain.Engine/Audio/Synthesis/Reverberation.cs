namespace Featherbrain.Engine.Audio.Synthesis;

/// <summary>Puts a signal in a room.</summary>
public static class Reverberation
{
    private const float Dulling = 0.45f;

    // No two share a factor, or their echoes would pile up into a ringing note.
    private static readonly int[] WallFrames = [601, 839, 1049, 1277, 1483, 1693, 1931, 2203];

    /// <summary>Adds so much echo, which takes <paramref name="tail"/> seconds to die and lengthens the signal by as much.</summary>
    public static Signal Reverb(this Signal signal, float amount, float tail, float roomSize = 1f)
    {
        int count = WallFrames.Length;
        float[][] walls = Array.ConvertAll(WallFrames, frames => new float[(int)(frames * roomSize)]);
        float[] kept = Array.ConvertAll(walls, wall => MathF.Pow(0.001f, wall.Length / (tail * SoundClip.SampleRate)));
        var echoes = new float[count];
        var places = new int[count];

        signal.Fades(0f, 0.004f).Resize(signal.Samples.Length + SoundClip.FramesIn(tail));
        foreach (ref float sample in signal.Samples.AsSpan())
        {
            float sum = 0f;
            for (int wall = 0; wall < count; wall++)
            {
                echoes[wall] = float.Lerp(walls[wall][places[wall]] * kept[wall], echoes[wall], Dulling);
                sum += echoes[wall];
            }

            // Every wall throws some of its echo to all the others, without gaining or losing energy.
            float shared = sum * 2f / count;
            for (int wall = 0; wall < count; wall++)
            {
                walls[wall][places[wall]] = (wall % 2 == 0 ? sample : -sample) + echoes[wall] - shared + 1e-18f;
                places[wall] = places[wall] + 1 == walls[wall].Length ? 0 : places[wall] + 1;
            }

            sample += sum * amount / MathF.Sqrt(count);
        }

        return signal;
    }
}

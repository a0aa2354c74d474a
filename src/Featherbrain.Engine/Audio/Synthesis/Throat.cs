namespace Featherbrain.Engine.Audio.Synthesis;

/// <summary>Speaks gibberish. <paramref name="Smallness"/> is 1 for a man, about 1.17 for a woman and more for a child or a cat.</summary>
public sealed record Throat(float Pitch, float Smallness = 1f)
{
    private const float MouthSpeed = 1f / (0.018f * SoundClip.SampleRate);
    private const float BreathSpeed = 1f / (0.008f * SoundClip.SampleRate);
    private static readonly Vector3 RestingMouth = new(500, 1400, 2500);

    public float Breathiness { get; init; } = 0.06f;

    /// <summary>From 0, clear, to 1, all gravel.</summary>
    public float Rasp { get; init; }

    /// <summary>How far the pitch trembles, as a fraction.</summary>
    public float Quaver { get; init; } = 0.012f;

    /// <summary>
    /// Says the letters in the time given, to a tune in multiples of the throat's pitch. Doubling a letter holds it, a dash or a
    /// blank is a pause, A is the vowel of "cat", U that of "huh", and S hushes.
    /// </summary>
    public Signal Say(string letters, float seconds, Contour tune)
    {
        var phonemes = Spell(letters);
        float[] cords = Oscillators.Saw(seconds, (tune * Pitch).Vibrato(6.3f, Quaver)).Tremolo(tune * (Pitch * 0.37f), Rasp).Samples;
        float[] air = Oscillators.Noise(seconds).Samples;
        var speech = new Signal(seconds);
        var tract = new VocalTract();

        float framesPerLength = speech.Samples.Length / phonemes.Sum(phoneme => phoneme.Length);
        var mouth = phonemes[0].Formants;
        var voiceBreathHiss = Vector3.Zero;
        float end = 0f;
        int frame = 0;
        foreach (var phoneme in phonemes)
        {
            end += phoneme.Length * framesPerLength;
            for (; frame < Math.Min(end, speech.Samples.Length); frame++)
            {
                mouth = Vector3.Lerp(mouth, phoneme.Formants, MouthSpeed);
                voiceBreathHiss = Vector3.Lerp(voiceBreathHiss, new Vector3(phoneme.Voice, phoneme.Breath, phoneme.Hiss), BreathSpeed);
                if (frame % Resonator.FramesPerTuning == 0)
                {
                    tract.Shape(mouth * Smallness, Smallness, phoneme.HissPitch);
                }

                var (voice, breath, hiss) = (voiceBreathHiss.X, voiceBreathHiss.Y, voiceBreathHiss.Z);
                float flow = (cords[frame] * voice) + (air[frame] * ((2f * breath) + (voice * Breathiness)));
                speech.Samples[frame] = tract.Sound(flow, voice + breath) + tract.Hiss(air[frame] * hiss);
            }
        }

        return speech.Fades(0.005f, MathF.Min(0.09f, seconds / 3f)).Level(1f);
    }

    private static Phoneme[] Spell(string letters)
    {
        Phoneme[] phonemes = [.. letters.SelectMany(Phoneme.Of)];
        var ahead = phonemes.LastOrDefault(phoneme => !phoneme.IsShapeless, new Phoneme(RestingMouth, 0f, 0f)).Formants;
        for (int i = phonemes.Length - 1; i >= 0; i--)
        {
            ahead = phonemes[i].IsShapeless ? ahead : phonemes[i].Formants;
            phonemes[i] = phonemes[i] with { Formants = ahead };
        }

        return phonemes;
    }
}

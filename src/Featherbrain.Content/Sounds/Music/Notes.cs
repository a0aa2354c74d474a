namespace Featherbrain.Content.Sounds;

/// <summary>Note names, the keys of a keyboard (middle C is 60) and their pitches.</summary>
internal static class Notes
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertKey = 69;
    private const float ConcertPitch = 440f;

    /// <summary>Reads a name such as "C5", "F#4" or "Bb2".</summary>
    public static int Key(string name) => Degree(name) + ((name[^1] - '0' + 1) * Octave);

    /// <summary>Semitones above C of the note or chord that a name starts with.</summary>
    public static int Degree(string name) => Letters.IndexOf(name[0]) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };

    public static float Pitch(int key) => ConcertPitch * MathF.Pow(2f, (key - ConcertKey) / (float)Octave);
}

namespace Featherbrain.Content.Sounds;

/// <summary>
/// Eight bars of a tune. A bar of the melody has eight quavers, each a note, a dash that holds the last note, or a dot for a rest;
/// a bar of the harmony has one chord, or one for each half.
/// </summary>
internal sealed record Strain(string Melody, string Harmony)
{
    public const int Bars = 8;
    public const int QuaversPerBar = 8;

    public IEnumerable<(int Quaver, int Length, int Key)> MelodyNotes()
    {
        string[] quavers = Words(Melody.Replace('|', ' '));
        if (quavers.Length != Bars * QuaversPerBar)
        {
            throw new FormatException($"A strain of {quavers.Length} quavers does not fill its {Bars} bars: {Melody}");
        }

        return Enumerable.Range(0, quavers.Length)
            .Where(i => quavers[i] is not ("-" or "."))
            .Select(i => (i, 1 + quavers.Skip(i + 1).TakeWhile(quaver => quaver == "-").Count(), Notes.Key(quavers[i])));
    }

    public Chord ChordAt(int quaver)
    {
        string[] chords = Words(Harmony.Split('|')[quaver / QuaversPerBar]);
        return new Chord(chords[quaver % QuaversPerBar * chords.Length / QuaversPerBar]);
    }

    private static string[] Words(string text) => text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
}

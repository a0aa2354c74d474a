namespace Featherbrain.Content.Sounds;

/// <summary>A chord, by a name such as "F", "Gm", "D7" or "Bbm".</summary>
internal readonly record struct Chord(string Name)
{
    private const int LowestBassKey = 38;
    private const int LowestStrumKey = 57;
    private const int PerfectFifth = 7;

    public int BassRoot => Above(LowestBassKey, 0);

    public int BassFifth => Above(LowestBassKey, PerfectFifth);

    /// <summary>All chords are voiced within one octave, so that each moves smoothly to the next.</summary>
    public int[] Voicing()
    {
        int third = Name.Contains('m') ? 3 : 4;
        int[] intervals = Name.EndsWith('7') ? [0, third, PerfectFifth, 10] : [0, third, PerfectFifth];
        var chord = this;
        return [.. intervals.Select(interval => chord.Above(LowestStrumKey, interval)).Order()];
    }

    private int Above(int lowest, int interval) => lowest + ((Notes.Degree(Name) + interval + (10 * Notes.Octave) - lowest) % Notes.Octave);
}

namespace Featherbrain.Content.Sounds;

/// <summary>Plays strains, one after another, into a recording.</summary>
internal sealed class Bandstand(float beatSeconds, float seconds)
{
    /// <summary>The share of a beat that its first quaver takes.</summary>
    private const float Swing = 0.62f;
    private const float StrumSeconds = 0.011f;
    private const int Quavers = Strain.Bars * Strain.QuaversPerBar;

    private readonly Dictionary<(Func<float, float, Signal> Instrument, float Length, int Key), Signal> played = [];
    private readonly Random touch = new(1);
    private Strain strain = null!;
    private int firstQuaver = -Quavers;

    public StereoSignal Recording { get; } = new(seconds);

    public Bandstand Next(Strain next)
    {
        strain = next;
        firstQuaver += Quavers;
        return this;
    }

    public Bandstand Melody(Func<float, float, Signal> instrument, float gain, int octaves = 0, float pan = 0.1f)
    {
        foreach (var (quaver, length, key) in strain.MelodyNotes())
        {
            float held = MathF.Round(TimeOf(quaver + length) - TimeOf(quaver), 2);
            Play(Note(instrument, held, key + (octaves * Notes.Octave)), quaver, gain * (quaver % 2 == 0 ? 1f : 0.85f), pan);
        }

        return this;
    }

    /// <summary>Root and fifth in turn, with a step up into the second half.</summary>
    public Bandstand Bass()
    {
        for (int quaver = 0; quaver < Quavers; quaver += 4)
        {
            var chord = strain.ChordAt(quaver);
            bool onRoot = quaver % 8 == 0 || chord != strain.ChordAt(quaver - 4);
            Play(Note(Band.Tuba, beatSeconds * 0.8f, onRoot ? chord.BassRoot : chord.BassFifth), quaver, 0.4f, 0f);
            if (quaver + 4 == Quavers / 2)
            {
                int leadingNote = strain.ChordAt(quaver + 4).BassRoot - 1;
                Play(Note(Band.Tuba, beatSeconds * 0.35f, leadingNote), quaver + 3, 0.32f, 0f);
            }
        }

        return this;
    }

    /// <summary>Down on the off-beats, and a light flick back up at the end of the bar.</summary>
    public Bandstand Strum()
    {
        for (int quaver = 0; quaver < Quavers; quaver++)
        {
            bool flick = quaver % 8 == 7;
            int[] keys = flick || quaver % 4 == 2 ? strain.ChordAt(quaver).Voicing() : [];
            for (int i = 0; i < keys.Length; i++)
            {
                var note = Note(Band.Ukulele, beatSeconds * (flick ? 0.45f : 0.8f), keys[flick ? ^(i + 1) : i]);
                Play(note, quaver, flick ? 0.1f : 0.18f, -0.45f, late: i * StrumSeconds);
            }
        }

        return this;
    }

    /// <summary>The chords picked out note by note, up and down.</summary>
    public Bandstand Ripple(Func<float, float, Signal> instrument, float gain)
    {
        int[] order = [0, 1, 2, 1];
        for (int quaver = 0; quaver < Quavers; quaver++)
        {
            Play(Note(instrument, beatSeconds, strain.ChordAt(quaver).Voicing()[order[quaver % order.Length]]), quaver, gain, 0.5f);
        }

        return this;
    }

    /// <summary>A pattern has a mark for each quaver, X for a hit and x for a light one, and repeats to fill the strain.</summary>
    public Bandstand Beat(Signal hit, string pattern, float gain, float pan)
    {
        for (int quaver = 0; quaver < Quavers; quaver++)
        {
            char mark = pattern[quaver % pattern.Length];
            if (mark != '.')
            {
                Play(hit, quaver, mark == 'X' ? gain : gain / 2f, pan);
            }
        }

        return this;
    }

    private float TimeOf(int quaver) => (((firstQuaver + quaver) / 2) + (quaver % 2 * Swing)) * beatSeconds;

    private Signal Note(Func<float, float, Signal> instrument, float length, int key)
    {
        if (!played.TryGetValue((instrument, length, key), out var note))
        {
            note = played[(instrument, length, key)] = instrument(length, Notes.Pitch(key));
        }

        return note;
    }

    // No player is perfectly even, and an hour of one who is would wear.
    private void Play(Signal sound, int quaver, float gain, float pan, float late = 0f) =>
        Recording.Mix(sound, TimeOf(quaver) + late + (touch.NextSingle() * 0.006f), gain * float.Lerp(0.85f, 1f, touch.NextSingle()), pan);
}

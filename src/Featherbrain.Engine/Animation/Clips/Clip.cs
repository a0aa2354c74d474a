namespace Featherbrain.Engine.Animation;

/// <summary>
/// A move, written as poses at times in seconds. A bone that a key leaves out is at rest in that key. Clips are immutable:
/// each call gives a new one, so they can be kept in static fields and derived from each other.
/// </summary>
public sealed class Clip
{
    private Track[]? tracks;
    private PoseKey[] keys = [];
    private (Pose Amplitude, Wave Wave)[] wobbles = [];
    private Pose underlay = Posing.Rest;
    private Func<string, bool> moves = _ => true;

    private Clip(string name, float length, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Loops = loops;
    }

    public string Name { get; private set; }

    public float Length { get; }

    public bool Loops { get; }

    public IReadOnlyList<ClipEvent> Events { get; private set; } = [];

    internal Track[] Tracks => tracks ??= BuildTracks();

    /// <summary>Starts from rest unless there is a key at 0, and stays in its last key.</summary>
    public static Clip Once(string name, float seconds) => new(name, seconds, loops: false);

    /// <summary>Starts from rest unless there is a key at 0, and returns there unless there is a key at its end.</summary>
    public static Clip Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>One pose, held.</summary>
    public static Clip Still(string name, Pose pose) => Loop(name, 1).Over(pose);

    /// <summary>A pose that lies under the whole clip; keys and wobbles add to it.</summary>
    public Clip Over(Pose pose) => Copy(clip => clip.underlay += pose);

    /// <summary>Arrives at a pose. <c>Ease.OutBack</c> overshoots, <c>Ease.InBack</c> winds up first; no ease flows through.</summary>
    public Clip Key(float time, Pose pose, Ease? ease = null)
    {
        CheckTime(time, earliest: keys.Length > 0 ? keys[^1].Time : 0);
        return Copy(clip => clip.keys = [.. keys, new PoseKey(time, pose, ease)]);
    }

    /// <summary>Stays in the last key's pose.</summary>
    public Clip Hold(float until) => Key(until, keys.Length > 0 ? keys[^1].Pose : Posing.Rest);

    /// <summary>Repeats the keys and events of the first half on the other side in the second: a walk is written as one step.</summary>
    public Clip ThenOtherSide() => Copy(clip =>
    {
        var half = Length / 2;
        clip.keys = [.. keys, .. keys.Select(key => key with { Time = key.Time + half, Pose = key.Pose.Mirrored })];
        clip.Events = [.. Events, .. Events.Select(moment => moment with { Time = moment.Time + half })];
    });

    /// <summary>
    /// Swings between plus and minus <paramref name="amplitude"/> on top of the keys; <paramref name="phase"/> is in cycles.
    /// It fades in and out unless it spans a whole loop, where a whole number of cycles keeps the seam smooth.
    /// </summary>
    public Clip Wobble(Pose amplitude, float cycles = 1, float phase = 0, float from = 0, float? to = null)
    {
        var wave = new Wave(cycles, phase, from, to ?? Length, FadesAtEnds: !Loops || from > 0 || to < Length);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(from, wave.To);
        return Copy(clip => clip.wobbles = [.. wobbles, (amplitude, wave)]);
    }

    /// <summary>A wobble that runs down a chain of bones, each <paramref name="lag"/> cycles behind the one before.</summary>
    public Clip Ripple(string[] bones, float x = 0, float y = 0, float z = 0, float cycles = 1, float phase = 0, float lag = 0.1f) =>
        bones.Index().Aggregate(this, (clip, link) => clip.Wobble(Posing.Turn(link.Item, x, y, z), cycles, phase - lag * link.Index));

    /// <summary>Calls whoever listens through <see cref="Animator.On"/>.</summary>
    public Clip Event(float time, string name)
    {
        CheckTime(time, earliest: 0);
        return Copy(clip => clip.Events = [.. Events.Append(new ClipEvent(time, name)).OrderBy(moment => moment.Time)]);
    }

    public Clip Named(string name) => Copy(clip => clip.Name = name);

    /// <summary>The same move with left and right exchanged.</summary>
    public Clip Mirrored(string name) => Copy(clip =>
    {
        clip.Name = name;
        clip.underlay = underlay.Mirrored;
        clip.keys = [.. keys.Select(key => key with { Pose = key.Pose.Mirrored })];
        clip.wobbles = [.. wobbles.Select(wobble => (wobble.Amplitude.Mirrored, wobble.Wave))];
    });

    /// <summary>The part of the move that concerns some of the bones, for a figure that several animators share.</summary>
    public Clip Only(Func<string, bool> bones) => Copy(clip => clip.moves = bone => moves(bone) && bones(bone));

    private void CheckTime(float time, float earliest)
    {
        if (time < earliest || time > Length)
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, $"Clip '{Name}' needs a time from {earliest} to {Length} here.");
        }
    }

    private Clip Copy(Action<Clip> change)
    {
        var copy = (Clip)MemberwiseClone();
        copy.tracks = null;
        change(copy);
        return copy;
    }

    private Track[] BuildTracks()
    {
        var timeline = keys.Select(key => key with { Pose = underlay + key.Pose }).ToList();
        if (timeline.Count == 0 || timeline[0].Time > 0)
        {
            timeline.Insert(0, new PoseKey(0, underlay, null));
        }

        if (timeline[^1].Time < Length)
        {
            timeline.Add((Loops ? timeline[0] : timeline[^1]) with { Time = Length });
        }

        var channels = timeline.Select(key => key.Pose).Concat(wobbles.Select(wobble => wobble.Amplitude)).SelectMany(p => p.Channels);
        var moved = channels.Distinct().Where(channel => moves(channel.Bone));
        return [.. moved.Select(channel => new Track(channel, timeline, Loops, WobblesOf(channel)))];
    }

    private (Vector3, Wave)[] WobblesOf(Channel channel) =>
        [.. wobbles.Select(wobble => (wobble.Amplitude[channel], wobble.Wave)).Where(wobble => wobble.Item1 != Vector3.Zero)];
}

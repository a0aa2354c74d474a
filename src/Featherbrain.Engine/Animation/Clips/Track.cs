/*
 * Turns a clip's keys into a curve for one channel. The constructor picks out the channel's value
 * at each key and works out the tangents once; `Evaluate` then finds the keys around a time,
 * interpolates and adds the wobbles. It needs at least two keys, which `Clip` ensures by filling
 * in the start and end.
 */
namespace Featherbrain.Engine.Animation;

/// <summary>The values that one channel takes over a clip.</summary>
internal sealed class Track
{
    private readonly Point[] points;
    private readonly (Vector3 Amplitude, Wave Wave)[] wobbles;

    /// <param name="keys">In time order, from the clip's start to its end.</param>
    public Track(Channel channel, IReadOnlyList<PoseKey> keys, bool loops, (Vector3 Amplitude, Wave Wave)[] wobbles)
    {
        Channel = channel;
        this.wobbles = wobbles;
        points = [.. keys.Select(key => new Point(key.Time, key.Pose[channel], key.Ease))];
        for (var i = 1; i < points.Length - 1; i++)
        {
            points[i].Tangent = Tangent(Slope(i - 1), Slope(i));
        }

        // The last segment leads into the first, so both ends share a tangent and the seam stays
        // smooth. Without looping the end tangents stay zero, and the move starts and stops
        // gently.
        if (loops)
        {
            points[0].Tangent = Tangent(Slope(points.Length - 2), Slope(0));
            points[^1].Tangent = points[0].Tangent;
        }
    }

    public Channel Channel { get; }

    public Vector3 Evaluate(float time)
    {
        var value = Keyed(time);
        foreach (var (amplitude, wave) in wobbles)
        {
            value += amplitude * wave.Evaluate(time);
        }

        return value;
    }

    /// <summary>
    /// Harmonic mean per axis: slopes 1 and 3 give 2 * 3 / 4 = 1.5, while 2 and -1 give 0.
    /// </summary>
    private static Vector3 Tangent(Vector3 before, Vector3 after) =>
        new(Tangent(before.X, after.X), Tangent(before.Y, after.Y), Tangent(before.Z, after.Z));

    // Flat at a turning point or a hold and never steep enough to overshoot, so a planted foot stays planted.
    private static float Tangent(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    private Vector3 Slope(int index)
    {
        var span = points[index + 1].Time - points[index].Time;
        // Two keys may share a time, which makes a jump; its slope counts as zero instead of
        // dividing by zero.
        return span > 0 ? (points[index + 1].Value - points[index].Value) / span : Vector3.Zero;
    }

    private Vector3 Keyed(float time)
    {
        // Stops at the first key after `time`, so of two keys at the same time the later one wins
        // and the span below is never zero.
        var next = 1;
        while (next < points.Length && points[next].Time <= time)
        {
            next++;
        }

        ref readonly var from = ref points[next - 1];
        // Past the last key its value holds. Activation is never blended but switches at each key.
        if (next == points.Length || Channel.Kind == ChannelKind.Active)
        {
            return from.Value;
        }

        ref readonly var to = ref points[next];
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // The ease belongs to the key being arrived at, and replaces the tangents for this
        // segment.
        if (to.Ease is { } ease)
        {
            return from.Value + (to.Value - from.Value) * Easing.Evaluate(ease, t);
        }

        // Together with the smoothstep below this is a cubic Hermite curve. From 0 to 2 in one
        // second with tangents 3 and 0, halfway gives 1 + 0.375 = 1.375.
        var bend = span * t * (1 - t) * ((1 - t) * from.Tangent - t * to.Tangent);
        return from.Value + (to.Value - from.Value) * (t * t * (3 - 2 * t)) + bend;
    }

    private record struct Point(float Time, Vector3 Value, Ease? Ease)
    {
        public Vector3 Tangent { get; set; }
    }
}

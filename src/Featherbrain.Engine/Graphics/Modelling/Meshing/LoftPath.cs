/*
 * Turns a loft's keys into evenly stepped cross-sections. The constructor measures the keys and
 * finds where the bone changes; Slice then walks the spans, taking centre and axis from PointAt,
 * size from RadiusAt and bones from BonesAt. It needs at least two keys and one step. The key list
 * is kept, not copied, so changing it later would leave the distances and joints stale.
 */
namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>The spline through a loft's keys, and the radius and bone weights along it.</summary>
internal sealed class LoftPath
{
    private const float Tiny = 1e-6f;

    /// <summary>How many radii to each side of a joint its two bones share the skin.</summary>
    private const float JointReach = 1.3f;

    private readonly List<LoftKey> keys;
    private readonly bool isStraight;
    /// <summary>
    /// Distance to each key along the straight chords, not along the curve.
    /// </summary>
    private readonly float[] distances;
    /// <summary>
    /// Indices of keys whose bone differs from the one before: bones A, A, B give just 2.
    /// </summary>
    private readonly int[] joints;

    public LoftPath(List<LoftKey> keys, bool isStraight)
    {
        this.keys = keys;
        this.isStraight = isStraight;
        distances = new float[keys.Count];
        for (var i = 1; i < keys.Count; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(keys[i - 1].At, keys[i].At);
        }

        joints = [.. Enumerable.Range(1, keys.Count - 1).Where(i => keys[i].Bone != keys[i - 1].Bone)];
    }

    public List<Section> Slice(int steps, Vector3? across)
    {
        var sections = new List<Section>();
        // Starts from an axis well away from the heading, since the part along the path is taken
        // out below and little would remain of a parallel one.
        var width = across ?? (MathF.Abs(Heading(0).X) > 0.8f ? Vector3.UnitZ : Vector3.UnitX);
        for (var i = 0; i <= (keys.Count - 1) * steps; i++)
        {
            // The last section belongs to the end of the last span, not to a new one: with 3 keys
            // and 4 steps, i = 8 gives span 1 and t = 1.
            var span = Math.Min(i / steps, keys.Count - 2);
            var t = (float)(i - span * steps) / steps;
            var (centre, axis) = PointAt(span, t);

            // Carrying the width over from the last slice keeps the section from twisting.
            width = Geometry.Unit(width - axis * Vector3.Dot(width, axis), new Vector3(axis.Y, axis.Z, axis.X));
            var bones = BonesAt(float.Lerp(distances[span], distances[span + 1], t));
            // Colours are not blended: a section takes that of the last key reached, so the colour
            // changes at the keys.
            sections.Add(new Section(centre, axis, width, RadiusAt(span, t), keys[i / steps].Color) { Bones = bones });
        }

        return sections;
    }

    /// <summary>
    /// Cubic through both ends with the given tangents; halfway it is the midpoint plus (leave -
    /// arrive) / 8.
    /// </summary>
    private static Vector3 Hermite(Vector3 from, Vector3 leave, Vector3 to, Vector3 arrive, float t) =>
        Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * (leave * (1 - t) - arrive * t);

    private float Length(int span) => distances[span + 1] - distances[span];

    private Vector3 Chord(int span) =>
        span < 0 || span > keys.Count - 2 ? Vector3.Zero : Geometry.Unit(keys[span + 1].At - keys[span].At, default);

    /// <summary>
    /// Halves the turn between the chords on both sides; at an end the missing chord is zero and
    /// the other decides. Where the path doubles back they cancel, so the end-to-end direction
    /// steps in, then up for a closed path.
    /// </summary>
    private Vector3 Heading(int key) =>
        Geometry.Unit(Chord(key - 1) + Chord(key), Geometry.Unit(keys[^1].At - keys[0].At, Vector3.UnitY));

    private (Vector3 Centre, Vector3 Axis) PointAt(int span, float t)
    {
        var (from, to) = (keys[span].At, keys[span + 1].At);
        var (leave, arrive) = (Heading(span), Heading(span + 1));
        if (isStraight || Length(span) < Tiny)
        {
            return (Vector3.Lerp(from, to, t), Geometry.Unit(Vector3.Lerp(leave, arrive, t), leave));
        }

        // The derivative of the Hermite curve below, divided by the span's length: leave at t = 0,
        // arrive at t = 1.
        var velocity = 6 * t * (1 - t) * Chord(span) + (1 - t) * (1 - 3 * t) * leave + t * (3 * t - 2) * arrive;
        return (Hermite(from, leave * Length(span), to, arrive * Length(span), t), Geometry.Unit(velocity, leave));
    }

    private Vector2 RadiusAt(int span, float t)
    {
        var (from, to) = (keys[span].Radius, keys[span + 1].Radius);
        if (isStraight)
        {
            return Vector2.Lerp(from, to, t);
        }

        var (leave, arrive) = (RadiusSlope(span) * Length(span), RadiusSlope(span + 1) * Length(span));
        return Hermite(new Vector3(from, 0), new Vector3(leave, 0), new Vector3(to, 0), new Vector3(arrive, 0), t).AsVector2();
    }

    /// <summary>The harmonic mean of the slopes on both sides: smooth, yet never fatter or thinner than the keys say.</summary>
    private Vector2 RadiusSlope(int key)
    {
        Vector2 SlopeOf(int span) => (keys[span + 1].Radius - keys[span].Radius) / MathF.Max(Length(span), Tiny);
        // Slopes 1 and 3 give 1.5. Opposite signs or a flat side give 0, so the radius levels off
        // at a peak and does not overshoot it.
        static float Mean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
        // At an end key both sides are the same span, so the mean is simply that span's slope.
        var (before, after) = (SlopeOf(Math.Max(key - 1, 0)), SlopeOf(Math.Min(key, keys.Count - 2)));
        return new Vector2(Mean(before.X, after.X), Mean(before.Y, after.Y));
    }

    private BoneBlend BonesAt(float distance)
    {
        if (joints.Length == 0)
        {
            return new BoneBlend(keys[0].Bone, keys[0].Bone, 0);
        }

        var joint = joints.MinBy(key => MathF.Abs(distances[key] - distance));
        var reach = keys[joint].Girth * JointReach;
        foreach (var other in joints.Where(other => other != joint))
        {
            // Stops halfway to the nearest other joint, so two blends never overlap.
            reach = MathF.Min(reach, MathF.Abs(distances[other] - distances[joint]) / 2);
        }

        // With a reach of 0.13, t is 0 at 0.13 before the joint, 0.5 on it and 0.75 at 0.065 past
        // it, which smooths to about 0.84.
        var t = Math.Clamp(0.5f + (distance - distances[joint]) / MathF.Max(2 * reach, Tiny), 0, 1);
        return new BoneBlend(keys[joint - 1].Bone, keys[joint].Bone, t * t * (3 - 2 * t));
    }
}

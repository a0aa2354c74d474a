using System.Collections;
using System.Runtime.CompilerServices;

namespace Featherbrain.Engine.Audio.Synthesis;

/// <summary>A value that glides over the length of a signal: <c>440</c> holds, <c>[200, 900, 300]</c> rises and falls again.</summary>
[CollectionBuilder(typeof(Contour), nameof(Through))]
public readonly record struct Contour : IEnumerable<float>
{
    private float[] Points { get; init; }

    private float WobbleRate { get; init; }

    private float WobbleDepth { get; init; }

    public static implicit operator Contour(float value) => Through(value);

    public static Contour operator *(Contour contour, float factor) =>
        contour with { Points = Array.ConvertAll(contour.Points, point => point * factor) };

    /// <summary>Passes through the points at even intervals.</summary>
    public static Contour Through(params ReadOnlySpan<float> points) => new() { Points = points.ToArray() };

    /// <summary>Swings so many times a second, by a fraction of the value.</summary>
    public Contour Vibrato(float rate, float depth) => this with { WobbleRate = rate, WobbleDepth = depth };

    /// <summary>The value at one frame of a signal that is so many frames long.</summary>
    public float At(int frame, int frames)
    {
        float value = Points.Length == 1 ? Points[0] : Between((float)frame / frames * (Points.Length - 1));
        return WobbleDepth == 0f ? value : value * (1f + (WobbleDepth * MathF.Sin(MathF.Tau * WobbleRate * frame / SoundClip.SampleRate)));
    }

    public IEnumerator<float> GetEnumerator() => Points.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private float Between(float place)
    {
        int index = Math.Min((int)place, Points.Length - 2);
        float from = Points[index];
        float to = Points[index + 1];

        // The ear hears ratios, so a glide is even when it multiplies; that cannot start or end at nothing.
        return from > 0f && to > 0f ? from * MathF.Pow(to / from, place - index) : float.Lerp(from, to, place - index);
    }
}

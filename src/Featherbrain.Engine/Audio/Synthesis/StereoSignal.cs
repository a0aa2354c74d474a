namespace Featherbrain.Engine.Audio.Synthesis;

/// <summary>Two channels, between which signals are placed.</summary>
public sealed class StereoSignal(float seconds)
{
    public Signal Left { get; } = new(seconds);

    public Signal Right { get; } = new(seconds);

    /// <summary>Adds a layer, from -1 at the far left to 1 at the far right.</summary>
    public StereoSignal Mix(Signal layer, float at, float gain, float pan)
    {
        var (right, left) = MathF.SinCos((pan + 1f) * MathF.PI / 4f);
        Left.Mix(layer, at, gain * left);
        Right.Mix(layer, at, gain * right);
        return this;
    }

    /// <summary>Each ear gets a slightly different room, which is what makes it sound wide.</summary>
    public StereoSignal Reverb(float amount, float tail)
    {
        Left.Reverb(amount, tail);
        Right.Reverb(amount, tail, roomSize: 1.07f);
        return this;
    }
}

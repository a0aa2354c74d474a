namespace Featherbrain.Engine.Audio;

/// <summary>A fader that turns down every source routed to it, or to a group below it.</summary>
public sealed class MixerGroup
{
    internal MixerGroup(MixerGroup? parent) => Parent = parent;

    public MixerGroup? Parent { get; }

    /// <summary>The setting of this fader alone, in decibels.</summary>
    public float Level { get; internal set; }

    /// <summary>What is left of a sound after this fader and those above it.</summary>
    public float Gain => Decibels.ToGain(Level) * (Parent?.Gain ?? 1f);
}

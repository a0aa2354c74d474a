namespace Featherbrain.Engine.Particles;

/// <summary>Advances the emitters that have something to do.</summary>
internal sealed class ParticleRunner : WorldSystem
{
    public Roster<ParticleEmitter> Busy { get; } = new();

    /// <summary>A stream of its own, so that restyling an effect does not change what the characters decide.</summary>
    public Random Random { get; } = new(1);

    protected internal override void Attach(World world) => world.On(FramePhase.Particles, () => Busy.ForEach(static emitter => emitter.Advance()));
}

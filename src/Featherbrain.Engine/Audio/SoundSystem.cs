using Featherbrain.Engine.Audio.Mixing;

namespace Featherbrain.Engine.Audio;

/// <summary>Times every sound by the world's clock, so that the game runs the same whether or not anything is listening.</summary>
public sealed class SoundSystem : WorldSystem
{
    private readonly Roster<SoundSource> sounding = new();
    private readonly Action<SoundSource> advance;
    private Transform? ears;

    public SoundSystem() => advance = source => source.Advance(Output, ears);

    public static SoundSystem Current => World.Current.Get<SoundSystem>();

    /// <summary>Where the sound goes. Without one, nothing is synthesised or mixed.</summary>
    public SoundOutput? Output { get; private set; }

    /// <summary>The group of the sources that name none.</summary>
    public MixerGroup? DefaultGroup { get; set; }

    /// <summary>From now on the world is heard, from its main camera, through this output.</summary>
    public void Connect(SoundOutput output) =>
        Output = Output is null ? output : throw new InvalidOperationException("The world already has a sound output.");

    protected internal override void Attach(World world) => world.On(FramePhase.Audio, Advance);

    internal void Enlist(SoundSource source) => sounding.Add(source);

    internal void Dismiss(SoundSource source) => sounding.Remove(source);

    private void Advance()
    {
        ears = Output is null ? null : Camera.Main?.Transform;
        sounding.ForEach(advance);
    }
}

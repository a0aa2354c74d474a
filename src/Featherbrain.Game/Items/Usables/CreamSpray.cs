namespace Featherbrain.Game.Items;

/// <summary>A can that sprays from one use to the next, or until it is dropped.</summary>
public sealed class CreamSpray : PickableItem, IAbility
{
    public ParticleEmitter? creamParticles;
    public SoundSource? audioSource;

    private bool isOn;

    public bool CanActivate() => true;

    public void Activate() => Switch(!isOn);

    public override void OnDrop()
    {
        base.OnDrop();
        Switch(false);
    }

    private void Switch(bool on)
    {
        isOn = on;
        Jet.Switch(creamParticles, audioSource, on);
    }
}

namespace Featherbrain.Game.Items;

/// <summary>A gun that breathes fire from one use to the next, or until it is dropped.</summary>
public sealed class FireGun : PickableItem, IAbility
{
    public required ParticleEmitter fireGunVfx;
    public required SoundSource audioSource;

    private bool isActive;

    public bool CanActivate() => true;

    public void Activate() => Switch(!isActive);

    public override void OnDrop()
    {
        base.OnDrop();
        Switch(false);
    }

    protected override void OnDisable()
    {
        Switch(false);
        base.OnDisable();
    }

    private void Switch(bool on)
    {
        if (isActive != on)
        {
            isActive = on;
            Jet.Switch(fireGunVfx, audioSource, on);
        }
    }
}

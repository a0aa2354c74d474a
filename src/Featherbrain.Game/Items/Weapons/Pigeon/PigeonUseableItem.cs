/*
 * Shoots a rented Poop forward from the shoot point, with an effect and a sound, at most once per
 * attackCooldown seconds; Use and Activate do the same.
 */
namespace Featherbrain.Game.Items;

/// <summary>A pigeon, held like a pistol and loaded like a pigeon.</summary>
public sealed class PigeonUseableItem : ScalableGrippedItem, IUseableItem, IAbility
{
    public Template? poopPrefab;
    public Transform? shootPoint;
    public ParticleEmitter? shootVFX;
    public SoundSource? audio;
    public float attackCooldown = 0.5f;

    private float nextAttackTime;

    public void Use() => Activate();

    public void SetAnimation(QelCharacterAnimation animation)
    {
    }

    public bool CanActivate() => Time.Now >= nextAttackTime;

    public void Activate()
    {
        if (!CanActivate())
        {
            return;
        }

        nextAttackTime = Time.Now + attackCooldown;
        // Without a prefab or a shoot point only the projectile is left out: the effect, the sound
        // and the cooldown still happen.
        if (poopPrefab is not null && shootPoint is not null)
        {
            Pool.Rent(poopPrefab, shootPoint.Position, shootPoint.Rotation).Get<Poop>()?.Shoot(shootPoint.Forward);
        }

        shootVFX?.Play();
        audio?.Play();
    }
}

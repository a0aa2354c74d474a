/*
 * Fires one projectile from the muzzle towards the aim point, then refuses further shots until
 * recoilDuration seconds have passed.
 */
namespace Featherbrain.Game.Items;

/// <summary>The launcher: one big shot, then a while to recover.</summary>
public sealed class Plovane : PickableItem, IAbility
{
    public required Template bulletPrefab;
    public required Transform shootPoint;
    public required SoundSource audioSource;
    public required Animator animator;
    public required string shootAnimationName;
    public float bulletSpeed;
    public LayerMask targetableMask;
    public float recoilDuration;

    private bool canFire = true;

    public bool CanActivate() => canFire;

    public void Activate() => Fire();

    public void Fire()
    {
        if (!canFire)
        {
            return;
        }

        // Recover runs as far as its await before returning, so canFire is already false when the
        // shot leaves. Forget lets Fire go on without waiting for the rest.
        Recover().Forget();
        animator.Play(shootAnimationName);
        audioSource.Play();
        var muzzle = shootPoint.Position;
        Shot.Fire(bulletPrefab, muzzle, AimPoint.DirectionFrom(muzzle, targetableMask, AimPoint.ShotRange), bulletSpeed);
    }

    private async FrameTask Recover()
    {
        canFire = false;
        await Wait.Seconds(recoilDuration, DestroyToken);
        canFire = true;
    }
}

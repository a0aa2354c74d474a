namespace Featherbrain.Game.Items;

/// <summary>Fires a spread of pellets at the crosshair, and kicks in the hand.</summary>
public sealed class Gun : ScalableGrippedItem, IUseableItem, IAbility
{
    private const float KickShare = 0.3f;

    public required Template bulletPrefab;
    public required Transform shootPoint;
    public SoundClip? fireSound;
    public float bulletSpeed = 300;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 0.1f;

    public int pelletsPerShot = 5;
    public float spread = 0.25f;

    /// <summary>Where it rests in the hand; left at zero, the grip's position.</summary>
    public Vector3 normalPosition;

    public float recoilDuration = 0.1f;
    public Vector3 recoilKick = new(-0.2f, 0.1f, 0);
    public ParticleEmitter? particles;

    /// <summary>What the aim ray hits.</summary>
    public LayerMask LayerMask;

    private Vector3 basePosition;
    private float nextFireTime;
    private SoundSource? audioSource;
    private Camera? playerCamera;
    private Tween? recoil;

    public bool CanActivate() => true;

    public bool CanFire() => Time.Now >= nextFireTime;

    public void SetAnimation(QelCharacterAnimation animation)
    {
    }

    public void Activate()
    {
        Use();
        particles?.Play();
    }

    public void Use()
    {
        if (!CanFire() || playerCamera is null)
        {
            return;
        }

        nextFireTime = Time.Now + fireRate;
        if (fireSound is not null)
        {
            audioSource?.Play();
        }

        var aim = (AimPoint.Find(playerCamera, LayerMask, AimPoint.ShotRange) - shootPoint.Position).Normalized();
        for (var i = 0; i < pelletsPerShot; i++)
        {
            var stray = playerCamera.Transform.TransformDirection((Rng.InsideSphere() * spread) with { Z = 0 });
            Shot.Fire(bulletPrefab, shootPoint.Position, (aim + stray).Normalized(), bulletSpeed);
        }

        Recoil();
    }

    public override void OnDrop()
    {
        // The recoil moves the local position, which out of the hand would carry the gun off to the world's origin.
        recoil?.Kill();
        base.OnDrop();
    }

    protected override void OnStart()
    {
        if (normalPosition == Vector3.Zero && grip is not null)
        {
            normalPosition = grip.LocalPosition;
        }

        basePosition = normalPosition;
        playerCamera = Camera.Main;
        audioSource = Object.Get<SoundSource>();
        audioSource?.Clip = fireSound;
    }

    private void Recoil()
    {
        // Completed, or a shot on the way into the hand would leave the gun askew.
        KillPickUpTween(true);
        recoil?.Kill();
        recoil = new Sequence()
            .Append(Transform.MoveLocalTo(basePosition + recoilKick, recoilDuration * KickShare).WithEase(Ease.OutQuad))
            .Append(Transform.MoveLocalTo(basePosition, recoilDuration * (1 - KickShare)).WithEase(Ease.OutBounce));
    }
}

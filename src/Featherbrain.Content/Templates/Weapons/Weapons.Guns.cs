/*
 * Builds the three toys that fire a projectile from Ammunition. Each template finds the muzzle in
 * its model, sets up the item with it, and passes it to AddAimed, so that CrosshairAim lines up
 * the very point that shots leave from. The launcher and the pigeon also get a UseWatcher, which
 * adds the part of the show that is not handed to the item itself.
 */
namespace Featherbrain.Content.Templates;

// The ones that shoot.
public static partial class Weapons
{
    public static readonly Template Gun = new("Gun", root =>
    {
        var muzzle = root.AddModel(GunModels.Gun).Child("Muzzle");
        root.AddSound(null);
        var gun = new Gun
        {
            ItemID = ItemID.Gun,
            grip = WeaponKit.ByTheHandle.AddMarker(root),
            shootPoint = muzzle.Transform,
            bulletPrefab = Ammunition.Gumball,
            bulletSpeed = 32,
            spread = 0.07f,
            fireSound = WeaponSounds.PopGun,
            particles = WeaponEffects.Pop.AddTo(muzzle),
            recoilKick = new Vector3(0, 0.06f, -0.16f),
            recoilDuration = 0.22f,
            LayerMask = LayerRules.Targets,
        };
        root.AddAimed(gun, muzzle.Transform);
    });

    public static readonly Template Launcher = new("Launcher", root =>
    {
        var model = root.AddModel(GunModels.Launcher);
        var muzzle = model.Child("Muzzle");
        var launcher = new Plovane
        {
            ItemID = ItemID.Gun,
            shootPoint = muzzle.Transform,
            bulletPrefab = Ammunition.Rocket,
            bulletSpeed = 18,
            recoilDuration = 1.2f,
            targetableMask = LayerRules.Targets,
            audioSource = root.AddSound(WeaponSounds.Launcher),
            animator = model.Add(new Animator { Graph = WeaponClips.Launch }),
            shootAnimationName = WeaponClips.Use,
        };
        // Nearly twice the default mass of 0.8, so it is the heaviest of these three.
        root.AddAimed(launcher, muzzle.Transform, mass: 1.5f);
        // The item has its animation by name, but not this blast. The watcher plays it in the
        // update where CanActivate turns from true to false.
        root.Add(new UseWatcher(launcher, WeaponEffects.Whoomph.AddTo(muzzle).Play));
    });

    public static readonly Template Pigeon = new("Pigeon", root =>
    {
        var model = root.AddModel(PoultryModels.Pigeon);
        var vent = model.Child("Muzzle");
        var animator = model.Add(new Animator { Graph = WeaponClips.Strain });
        var pigeon = new PigeonUseableItem
        {
            ItemID = ItemID.Pigeon,
            grip = WeaponKit.ByTheHandle.AddMarker(root),
            poopPrefab = Ammunition.PigeonDropping,

            // A little high, for the drop.
            shootPoint = vent.AddChild("Lob", Vector3.Zero, new Vector3(-4, 0, 0)).Transform,
            shootVFX = WeaponEffects.Moult.AddTo(vent),
            audio = root.AddSound(WeaponSounds.Pigeon),
        };
        // Aimed by the vent and not by Lob: the four degrees of tilt then stay on top of the aim.
        root.AddAimed(pigeon, vent.Transform);
        // The other way round from the launcher: the item has the effect, and the watcher plays
        // the animation.
        root.Add(new UseWatcher(pigeon, () => animator.Play(WeaponClips.Use)));
    });
}

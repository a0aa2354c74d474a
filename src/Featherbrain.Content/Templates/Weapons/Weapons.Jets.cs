/*
 * Builds the toys that stay on: two sprays and a torch. A spray's item is given its particle jet
 * and a looping sound, while components on the jet's own object deal with what the particles
 * touch. The torch has no jet; a CompositeAbility works its lens, beam and click together.
 */
namespace Featherbrain.Content.Templates;

// The ones that are switched on and off.
public static partial class Weapons
{
    public static readonly Template CreamSpray = new("CreamSpray", root =>
    {
        var muzzle = root.AddModel(GunModels.CreamSpray).Child("Muzzle");
        var jet = WeaponEffects.CreamJet.AddTo(muzzle);
        // Added to the jet's object and not to the root, beside the emitter whose contacts they
        // read. This one is limited to limbs, while CreamSplatter leaves blobs on anything struck.
        jet.Object.Add(new CreamParticleCollision { particle = jet, ragdollLayerMask = WeaponKit.Limbs, itemID = ItemID.Cream });
        jet.Object.Add(new CreamSplatter(jet));
        var hiss = root.AddSound(WeaponSounds.CreamSpray, 0.5f, loop: true);
        root.AddAimed(new CreamSpray { ItemID = ItemID.Cream, creamParticles = jet, audioSource = hiss }, muzzle.Transform);
    });

    public static readonly Template FlameGun = new("FlameGun", root =>
    {
        var muzzle = root.AddModel(GunModels.FlameGun).Child("Muzzle");
        var jet = WeaponEffects.FlameJet.AddTo(muzzle);
        // Ground and existing fire have separate masks, and FireField is the template for the fire
        // that is left behind.
        jet.Object.Add(new FlameParticleCollision
        {
            flameParticle = jet,
            fireFieldPrefab = Ammunition.FireField,
            layerGround = LayerMask.Of(GameLayers.Ground),
            layerBurn = LayerMask.Of(GameLayers.FireField),
            sphereRadius = 0.3f,
        });
        var roar = root.AddSound(WeaponSounds.FlameGun, 0.5f, loop: true);
        root.AddAimed(new FireGun { ItemID = ItemID.Gun, fireGunVfx = jet, audioSource = roar }, muzzle.Transform);
    });

    public static readonly Template Torch = new("Torch", root =>
    {
        var lens = root.AddModel(SwitchModels.Torch).Child("Lens").Require<MeshRenderer>();
        // Created empty because the item needs its engine now, while one of the abilities needs
        // the beam, which can't be added until the item has been measured.
        var engine = root.Add(new CompositeAbility());
        root.AddAimed(new AbilityItem { ItemID = ItemID.Light, abilityEngineRef = engine });

        // Added after the measuring, or the beam would be solid.
        var beam = root.AddModel(SwitchModels.TorchBeam, material: new Material { Shading = Shading.Unlit, Blend = Blend.Additive });
        beam.Require<MeshRenderer>().CastsShadow = false;
        // Starts dark, in step with the lens, whose initial material is the plain one.
        beam.SetActive(false);
        engine.abilities =
        [
            root.Add(new SwitchMaterialAbility { rend = lens, initialMaterial = Material.Default, changedMaterial = ParticleStyles.Glow }),
            root.Add(new SetActiveGameObjectsAbility { gos = [beam], stateGameObjectWhenActive = true }),
            root.Add(new PlayAudioAbility { audioName = SoundIds.Toggle }),
        ];
    });
}

/*
 * Defines the templates for shots, for the effects they leave and for two flames. Gumball and
 * Rocket share the Projectile settings from Shell, which points at Ricochet and Thwack for the
 * marks of a hit; Rocket adds an Explosion and a push on ragdolls around it. PigeonDropping has no
 * Projectile and gets its behaviour from Poop and a set of collision components instead.
 */
namespace Featherbrain.Content.Templates;

/// <summary>What the weapons fire, and what it leaves behind.</summary>
public static class Ammunition
{
    public static readonly Template Ricochet = WeaponEffects.Ricochet.Heard(seconds: 1, volume: 0.25f, ImpactSounds.Ricochets);
    public static readonly Template Thwack = CommonEffects.Impact.Heard(seconds: 1, volume: 0.5f, ImpactSounds.Punches);
    public static readonly Template Explosion = CommonEffects.Explosion.Heard(seconds: 2.4f, volume: 1, ImpactSounds.Explosion);

    /// <summary>The jet pack's thrust: goes on a nozzle, and back to the pool when the pack runs out.</summary>
    public static readonly Template JetFlame = new("JetFlame", root => WeaponEffects.Thrust.AddTo(root, playsOnEnable: true));

    public static readonly Template Gumball = new("Gumball", root =>
    {
        root.AddModel(GunModels.Gumball, material: ParticleStyles.Soft);
        root.AddFlight(radius: 0.05f, mass: 0.03f, falls: false);
        // Gumball and rocket both fly with falls off; the force of 7 here against the rocket's 30
        // is what sets their blows to a ragdoll apart.
        root.Add(Shell(force: 7));
    });

    public static readonly Template Rocket = new("Rocket", root =>
    {
        root.AddModel(GunModels.Rocket);
        WeaponEffects.RocketTrail.AddTo(root, Vec.Back * 0.2f, playsOnEnable: true);

        // It meets a person's capsule first, which is what knocks them out.
        root.AddFlight(radius: 0.14f, mass: 1, falls: false);
        // Comes on top of what Shell brings, so a rocket has the Explosion here as well as the
        // Ricochet and Thwack lists.
        root.Add(new OnCollisionEnterGameObjectSpawner { prefab = Explosion });
        root.Add(new OnCollisionEnterForceToRagdollApplier { radius = 2.2f, hitLayer = WeaponKit.Limbs, ragdollHitForce = 30 });

        // The launcher's quest counts whom it strikes.
        root.Add(new OnCollisionHitOwnerEventSender());
        root.Add(Shell(force: 30));
    });

    public static readonly Template PigeonDropping = new("PigeonDropping", root =>
    {
        root.AddModel(Droppings.Dollop, Vec.Down * 0.04f);
        // The only shot here that falls. AddFlight hands back what it added, so the friction can
        // be set on the spot.
        root.AddFlight(radius: 0.08f, mass: 0.1f, falls: true).Friction = 3;
        root.PassCapsules();
        root.Add(new Poop { shootForce = 1.8f });
        root.Add(new OnCollisionEnterTriggerVisitorPukeState());
        root.Add(new OnCollisionEnterAudioPlayer { audioName = SoundIds.PoopSplat });
        root.Add(new OnCollisionEnterParticlePlayer { explosionVFX = Droppings.Splat.OneShot });
    });

    /// <summary>Rented lying on its back, with +Z up.</summary>
    public static readonly Template FireField = new("FireField", root =>
    {
        root.Layer = GameLayers.FireField;
        root.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        // The root lies with +Z up, so a quarter turn about X brings the effect's own +Y onto that
        // axis and the flames stand upright.
        WeaponEffects.BurningGround.AddTo(root, turn: new Vector3(90, 0, 0), playsOnEnable: true);
        // The source is made without a clip; the fire sound is handed over in impactSounds
        // instead.
        root.Add(new ImpactScript { audioSource = root.AddSound(null, 0.2f, range: 12), impactSounds = [MachineSounds.Fire], despawnTimer = 3.5f });
    });

    /// <summary>
    /// Makes a new Projectile on each call, so every object built has a component of its own. Only
    /// the ragdoll force varies; a change to any other setting here reaches both gumball and
    /// rocket.
    /// </summary>
    private static Projectile Shell(float force) => new()
    {
        destroyAfter = 4,
        destroyOnImpact = true,
        environmentTags = [Tags.GROUND, Tags.WALL, Tags.TREE, Tags.METAL, Tags.WATER],
        concreteImpactPrefabs = [Ricochet],
        bloodImpactPrefabs = [Thwack],
        hitLayer = WeaponKit.Limbs,
        ragdollHitForce = force,
        startConstraints = AxisLocks.Rotation,
    };
}

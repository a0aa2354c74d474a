namespace Featherbrain.Content.Templates;

// The ones that are used by throwing them.
public static partial class Weapons
{
    public static readonly Template Axe = new("Axe", root =>
    {
        var blade = root.AddModel(ClubModels.Axe).Child("Blade").Transform;
        var axe = new Axe { ItemID = ItemID.Tool, bladePoint = blade, stickDepth = 0.02f, stickDelay = 0.04f, hitVFX = Ammunition.Thwack };
        AddSticking(root, axe, mass: 0.32f, new Grip(Handle: (0, -0.17, 0), Turn: (0, 40, -15)));
    });

    public static readonly Template Dart = new("Dart", root =>
    {
        var tip = root.AddModel(ThrowingModels.Dart).Child("Tip").Transform;
        var dart = new Dart { ItemID = ItemID.Dart, tipPoint = tip, stickDepth = 0.04f, hitVFX = Ammunition.Thwack };
        AddSticking(root, dart, mass: 0.22f, WeaponKit.ByTheHandle with { Turn = (-8, 0, 0) });
    });

    public static readonly Template Grenade = new("Grenade", root =>
    {
        var model = root.AddModel(ThrowingModels.Grenade);
        var grenade = new Grenade
        {
            ItemID = ItemID.Projectile,
            grip = new Grip(Handle: (-0.045, -0.06, 0)).AddMarker(root),
            throwableLayer = LayerRules.Targets,
            throwForce = 7,
            fuseTime = 0.05f,
            explosionRadius = 3.5f,
            hitLayer = WeaponKit.People,
            ragdollHitForce = 40,
            explosionVFXPrefab = Ammunition.Explosion,

            // A person brings some twenty colliders to a blast, limbs and pockets; with the eight of a bare grenade the first one
            // in reach would fill them all, and whoever stood beside them would be flung about without being knocked out.
            resultSlots = 128,
        };
        root.AddLoose(grenade, mass: 0.75f, ItemShape.Ball);

        // It should go off about where it was thrown, not wherever it has rolled to.
        root.Require<Body>().AngularDrag = 25;
        var sparks = model.Child("Fuse");
        sparks.SetActive(false);
        WeaponEffects.Fizz.AddTo(sparks, playsOnEnable: true);
        sparks.AddAutoSound(MachineSounds.Sparks, 0.4f, loop: true);
        root.Add(new GrenadeFuse(grenade, model.Child("Pin"), sparks));
    });

    private static void AddSticking(SceneObject root, StickingWeapon weapon, float mass, Grip grip)
    {
        weapon.stickableLayers = LayerMask.Of(GameLayers.Default, GameLayers.Ground, GameLayers.Item, GameLayers.Ragdoll);
        root.AddLoose(weapon, mass, grip: grip);
        root.Require<Body>().AngularDrag = 0.05f;
        root.PassCapsules();
    }
}

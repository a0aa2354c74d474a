namespace Featherbrain.Content.Templates;

/// <summary>Things with a motor or a mechanism in them.</summary>
public static class Gadgets
{
    /// <summary>Worn as a hat: a visitor who is given it goes up with it.</summary>
    public static readonly Template JetPack = new("JetPack", root =>
    {
        var model = root.AddModel(GadgetModels.JetPack);
        var strap = root.AddChild("Strap", new Vector3(0, 0.1f, -0.12f), active: false).Add(new GrabJoint());
        root.Add(new HandPlayer { rightHandPhysics = strap });
        var pack = new JetPack
        {
            ItemID = ItemID.Hat,
            InteractionType = NPCInteractionType.Head,
            jetPackFireFX = Ammunition.JetFlame,
            fireLeft = model.Child("FireL").Transform,
            fireRight = model.Child("FireR").Transform,
            audioSource = root.AddSound(WeaponSounds.JetPack, 0.5f, loop: true),
            jetpackRigidbody = null!,
            upForce = 16,
            activeTime = 6,
        };
        root.AddLoose(pack, mass: 1.2f, grip: new Grip(Handle: (0, 0.36, 0.05)));
        pack.jetpackRigidbody = root.Require<Body>();
        root.Add(new LaunchReport { pack = pack });
    });

    public static readonly Template Cigarette = new("Cigarette", root =>
    {
        root.AddModel(GadgetModels.Cigarette);
        var cigarette = root.AddLoose(new PickableItem { ItemID = ItemID.Cigarette, InteractionType = NPCInteractionType.Mouth }, mass: 0.2f, ItemShape.Cylinder);

        // Every pack hands out as many as it is asked for.
        root.Add(new TidiedAway(cigarette, 45));
    });

    /// <summary>Opened by one use; the next swaps it for a cigarette.</summary>
    public static readonly Template CigarettePack = new("CigarettePack", root =>
    {
        var model = root.AddModel(GadgetModels.CigarettePack);
        root.AddLoose(
            new CigaPack
            {
                ItemID = ItemID.Cigarette,
                cigarette = Cigarette,
                lidTransform = model.Child("Lid").Transform,
                lidOpenRotation = new Vector3(-115, 0, 0),
                previewCigarete = model.Child("Peek").Transform,
            },
            mass: 0.5f);
    });

    /// <summary>Opened by one use, it burns until the next; what its flame touches catches fire.</summary>
    public static readonly Template Lighter = new("Lighter", root =>
    {
        var model = root.AddModel(GadgetModels.Lighter);
        var flame = model.Child("Flame");
        // Reaching ahead past the bird's own girth and a person's, or a bird on foot could never set anyone alight.
        var fire = flame.Add(new SphereCollider { Radius = 0.3f, Center = new Vector3(0, 0.08f, 0.2f), IsTrigger = true, Enabled = false });
        root.AddLoose(new ZippoLighter
        {
            ItemID = ItemID.Zippo,
            lidTransform = model.Child("Lid").Transform,
            lidOpenRotation = new Vector3(0, 0, -125),
            fireCollider = fire,
            flameParticle = WeaponEffects.LighterFlame.AddTo(flame),
            openSound = MachineSounds.LighterOpen,
            closeSound = MachineSounds.LighterClose,
            audioSource = root.AddSound(MachineSounds.LighterFlame, 0.4f, loop: true),
        }, mass: 0.5f, grip: WeaponKit.ByTheHandle);
    });
}

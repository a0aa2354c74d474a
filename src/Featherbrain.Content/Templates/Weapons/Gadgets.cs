namespace Featherbrain.Content.Templates;

/// <summary>Things with a motor or a mechanism in them.</summary>
public static class Gadgets
{
    /// <summary>Goes on a nozzle, and back to the pool when the pack runs out.</summary>
    public static readonly Template JetFlame = new("JetFlame", root => WeaponEffects.Thrust.AddTo(root, playsOnEnable: true));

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
            jetPackFireFX = JetFlame,
            fireLeft = model.Child("FireL").Transform,
            fireRight = model.Child("FireR").Transform,
            audioSource = root.AddSound(WeaponSounds.JetPack, 0.5f, loop: true),
            jetpackRigidbody = null!,
            upForce = 16,
            activeTime = 6,
        };
        root.AddLoose(pack, mass: 1.2f, grip: new Grip(Handle: (0, 0.36, 0.05)));
        pack.jetpackRigidbody = root.Require<Body>();
    });
}

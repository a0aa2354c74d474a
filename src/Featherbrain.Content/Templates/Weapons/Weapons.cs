/*
 * Builds the squeezed chicken and the toys that are swung or punched with. The latter are all a
 * Club with an animator, passed through Tuned for the settings they share and then through
 * AddAimed, so that they follow the crosshair. Swung makes a whole template for the plain sticks;
 * the nunchucks repeat its steps and let AddFlail hang a second, physical stick on a spring.
 */
namespace Featherbrain.Content.Templates;

/// <summary>The toys that the bird uses on people. These are the ones that it swings and squeezes.</summary>
public static partial class Weapons
{
    /// <summary>
    /// A roll about the item's own forward axis. CrosshairAim applies it after aiming, so the stick
    /// tilts without pointing elsewhere.
    /// </summary>
    private static readonly Xyz LeaningOut = (0, 0, -20);

    public static readonly Template RubberChicken = new("RubberChicken", root =>
    {
        var skin = root.AddModel(PoultryModels.RubberChicken).Require<SkinnedMeshRenderer>();
        var sideOn = new Grip(Handle: (0, -0.03, -0.03), Turn: (12, 115, 0));
        // Added by AddLoose and not AddAimed, so it has a grip of its own and does not turn to the
        // crosshair.
        root.AddLoose(new RubberChicken { rubberChicken = skin, squeezeDuration = 0.14f }, mass: 0.6f, grip: sideOn);
        // The mask is inverted: every layer but those of people is ignored, so it squeaks on a
        // person and not on the floor.
        root.Add(new OnCollisionEnterAudioPlayer { audioName = SoundIds.RubberChicken, ignoreLayers = ~WeaponKit.People });
    });

    public static readonly Template Stick = Swung(ClubModels.Stick, ItemID.Stick, force: 6, reach: 1);

    public static readonly Template Bat = Swung(ClubModels.Bat, ItemID.Bat, force: 25, reach: 1.1f);

    public static readonly Template BoxingGlove = new("BoxingGlove", root =>
    {
        var animator = root.AddModel(ClubModels.BoxingGlove).Add(new Animator { Graph = WeaponClips.Punch });
        root.AddAimed(Tuned(new Club(animator, SoundIds.Punch), ItemID.BoxingGlove, force: 14, reach: 1.6f));
    });

    /// <summary>Swung by one stick; the other swings after it on its chain.</summary>
    public static readonly Template Nunchucks = new("Nunchucks", root =>
    {
        var animator = root.AddModel(HazardModels.NunchuckStick).Add(new Animator { Graph = WeaponClips.Swing });
        root.AddAimed(Tuned(new Club(animator, SoundTable.Bonk), ItemID.Stick, force: 18, reach: 1.2f), turn: LeaningOut);
        AddFlail(root);
    });

    /// <summary>
    /// The model is drawn and animated only when the template is built; its name becomes the
    /// template's name.
    /// </summary>
    private static Template Swung(Model model, ItemID id, float force, float reach) => new(model.Name, root =>
    {
        var animator = root.AddModel(model).Add(new Animator { Graph = WeaponClips.Swing });
        root.AddAimed(Tuned(new Club(animator, SoundTable.Bonk), id, force, reach), turn: LeaningOut);
    });

    private static void AddFlail(SceneObject root)
    {
        const float Top = 0.31f;
        // Hung upside down at 0.72, so that its chain end, 0.31 along it, comes to 0.41. The held
        // stick's anchor is at 0.31, which leaves a gap of 0.1, just the spring's MaxDistance: the
        // chain starts taut but not pulling. Change Top or the gap and MaxDistance must follow.
        var tail = root.AddChild("Tail", new Vector3(0, Top * 2 + 0.1f, 0), new Vector3(180, 0, 0));
        tail.AddModel(HazardModels.NunchuckStick);
        tail.Layer = GameLayers.Item;
        var body = tail.Add(new Body { Mass = 0.15f, AngularDrag = 0.5f });
        // Lets the loose stick swing through the bird and what it holds instead of knocking
        // against them.
        tail.Add(new CapsuleCollider { Center = Vec.Up * 0.15f, Radius = 0.025f, Height = 0.3f, ExcludeLayers = LayerMask.Of(GameLayers.Player, GameLayers.EquippedItem) });
        var chain = root.Add(new SpringJoint
        {
            ConnectedBody = body,
            Anchor = Vec.Up * Top,
            AutoConnectedAnchor = false,
            ConnectedAnchor = Vec.Up * Top,
            MaxDistance = 0.1f,
            Spring = 900,
            Damper = 15,
            MaxForce = 60,
        });
        var links = Enumerable.Range(0, 4).Select(i => (SceneObject?)root.AddChild($"Link {i}").AddModel(HazardModels.ChainLink)).ToList();
        root.Add(new ChainLinkFollower { springJoint = chain, chainLinks = links });
        // MaxForce keeps the spring weak, so a tail left more than 0.6 behind is set back in place
        // by this.
        root.Add(new FlailLeash(chain, body));
    }

    /// <summary>
    /// Changes the club it is given and returns the same one, so that calls can be nested. Hits are
    /// sought on limbs and items, not on a person's capsule.
    /// </summary>
    private static Club Tuned(Club club, ItemID id, float force, float reach)
    {
        (club.ItemID, club.ragdollHitForce, club.attackRange) = (id, force, reach);
        club.attackCooldown = 0.65f;
        club.hitLayer = LayerMask.Of(GameLayers.Ragdoll, GameLayers.Item);
        return club;
    }
}

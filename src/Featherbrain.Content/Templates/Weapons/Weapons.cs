namespace Featherbrain.Content.Templates;

/// <summary>The toys that the bird uses on people. These are the ones that it swings and squeezes.</summary>
public static partial class Weapons
{
    private static readonly Xyz LeaningOut = (0, 0, -20);

    public static readonly Template RubberChicken = new("RubberChicken", root =>
    {
        var skin = root.AddModel(PoultryModels.RubberChicken).Require<SkinnedMeshRenderer>();
        var sideOn = new Grip(Handle: (0, -0.03, -0.03), Turn: (12, 115, 0));
        root.AddLoose(new RubberChicken { rubberChicken = skin, squeezeDuration = 0.14f }, mass: 0.6f, grip: sideOn);
        root.Add(new OnCollisionEnterAudioPlayer { audioName = SoundIds.RubberChicken, ignoreLayers = ~WeaponKit.People });
    });

    public static readonly Template Stick = Swung(ClubModels.Stick, ItemID.Stick, force: 6, reach: 1);

    public static readonly Template Bat = Swung(ClubModels.Bat, ItemID.Bat, force: 25, reach: 1.1f);

    public static readonly Template BoxingGlove = new("BoxingGlove", root =>
    {
        var animator = root.AddModel(ClubModels.BoxingGlove).Add(new Animator { Graph = WeaponClips.Punch });
        root.AddAimed(Tuned(new Club(animator, SoundIds.Punch), ItemID.BoxingGlove, force: 14, reach: 1.6f));
    });

    private static Template Swung(Model model, ItemID id, float force, float reach) => new(model.Name, root =>
    {
        var animator = root.AddModel(model).Add(new Animator { Graph = WeaponClips.Swing });
        root.AddAimed(Tuned(new Club(animator, SoundTable.Bonk), id, force, reach), turn: LeaningOut);
    });

    private static Club Tuned(Club club, ItemID id, float force, float reach)
    {
        (club.ItemID, club.ragdollHitForce, club.attackRange) = (id, force, reach);
        club.attackCooldown = 0.65f;
        club.hitLayer = LayerMask.Of(GameLayers.Ragdoll, GameLayers.Item);
        return club;
    }
}

namespace Featherbrain.Content.Law;

/// <summary>What the officers carry: the police's baton and handcuffs, which the bird can take off a fallen officer, and the SWAT's foam darts.</summary>
public static class LawGear
{
    public static readonly Template Baton = Belt(Belongings.Baton, ItemID.PoliceStick);
    public static readonly Template Handcuffs = Belt(Belongings.Handcuffs, ItemID.Handcuffs);

    /// <summary>A toy pistol's foam dart. It passes through people's capsules so that it can find the bird behind them.</summary>
    public static readonly Template Dart = new("FoamDart", root =>
    {
        root.AddModel(GunModels.Gumball, material: ParticleStyles.Soft);
        root.AddFlight(radius: 0.06f, mass: 0.03f, falls: false);
        root.PassCapsules();
        root.Add(new ProjectileEnemy { destroyAfter = 2, bloodImpactPrefabs = [Ammunition.Thwack], environmentImpactPrefabs = [Ammunition.Ricochet] });
    });

    private static Template Belt(Model model, ItemID id) => new(model.Name, root =>
    {
        root.AddModel(model);
        root.AddLoose(new PickableItem { ItemID = id }, mass: 0.4f, tags: [id.ToString()]);
    });
}

/*
 * Makes the plain throwables through Plain, which adds the model, then AddLoose, then a bonk
 * sound. The order matters because AddLoose measures the model and throws when there is none.
 * Crate goes its own way for its weight, tag and drag.
 */
namespace Featherbrain.Content.Templates;

/// <summary>Plain things, good only for throwing, and a crate that is too heavy even for that.</summary>
public static class Oddments
{
    /// <summary>
    /// Has to stay above the templates that use it. Static initialisers run in order, so further
    /// down it would still be null when passed on, and AddLoose would quietly fit a default grip
    /// instead.
    /// </summary>
    private static readonly Grip Brandished = new(Handle: (0, 0, -0.04), Turn: (-60, 25, 0));

    public static readonly Template Rock = Plain(OddmentModels.Rock, ItemID.Rock, mass: 0.8f, ItemShape.Ball);
    public static readonly Template Brick = Plain(OddmentModels.Brick, ItemID.Brick, mass: 0.9f);
    public static readonly Template Cactus = Plain(OddmentModels.Cactus, ItemID.Cactus, mass: 0.7f, ItemShape.Cylinder);
    public static readonly Template Knife = Plain(OddmentModels.Knife, ItemID.Knife, mass: 0.5f, grip: Brandished);
    public static readonly Template HairClipper = Plain(OddmentModels.HairClipper, ItemID.HairClipper, mass: 0.5f, grip: Brandished);
    public static readonly Template Saw = Plain(OddmentModels.Saw, ItemID.Saw, mass: 0.7f, grip: Brandished);
    public static readonly Template Spanner = Plain(OddmentModels.Spanner, ItemID.Tool, mass: 0.7f, grip: Brandished);

    public static readonly Template Hoop =
        Plain(OddmentModels.Hoop, ItemID.Hoop, mass: 0.5f, ItemShape.Cylinder, new Grip(Handle: (-0.24, 0, -0.24), Turn: (-65, 0, 0)));

    public static readonly Template Crate = new("Crate", root =>
    {
        root.AddModel(OddmentModels.Crate);
        root.AddLoose(new PickableItem(), mass: 40, tags: [Tags.HEAVY]);
        // The Body is there only once AddLoose has run.
        root.Require<Body>().Drag = 1.2f;
    });

    private static Template Plain(Model model, ItemID id, float mass, ItemShape shape = ItemShape.Box, Grip? grip = null) => new(model.Name, root =>
    {
        root.AddModel(model);
        root.AddLoose(new PickableItem { ItemID = id }, mass, shape, grip);
        // The mask is inverted: every layer except People is ignored, so the bonk is for hitting
        // people.
        root.Add(new OnCollisionEnterAudioPlayer { audioName = SoundTable.Bonk, ignoreLayers = ~WeaponKit.People });
    });
}

/*
 * Builds the templates for the hats, face things and belongings that visitors wear or carry. Each
 * field calls Worn, which wraps one model and one item id in a loose, pickable object, and the two
 * arrays then gather the head and face templates for code that wants any one of a kind. Static
 * fields are filled from top to bottom, so a template must stand above the array that lists it, or
 * the array would hold null in its place.
 */
namespace Featherbrain.Content.Templates;

/// <summary>What visitors wear and carry, each an item that the bird can snatch, throw or put on someone else.</summary>
public static class Wearables
{
    public static readonly Template SunHat = Worn(Headwear.SunHat, ItemID.Hat, NPCInteractionType.Head);
    public static readonly Template Cap = Worn(Headwear.Cap, ItemID.Hat, NPCInteractionType.Head);
    public static readonly Template TopHat = Worn(Headwear.TopHat, ItemID.Hat, NPCInteractionType.Head);
    public static readonly Template PartyHat = Worn(Headwear.PartyHat, ItemID.Hat, NPCInteractionType.Head);
    public static readonly Template Beanie = Worn(Headwear.Beanie, ItemID.Hat, NPCInteractionType.Head);
    public static readonly Template CowboyHat = Worn(Headwear.CowboyHat, ItemID.Hat, NPCInteractionType.Head);
    public static readonly Template Headphones = Worn(Headwear.Headphones, ItemID.Headphones, NPCInteractionType.Head);
    public static readonly Template MotoHelmet = Worn(Headwear.MotoHelmet, ItemID.MotoHelmet, NPCInteractionType.Head);
    public static readonly Template HeadBand = Worn(Headwear.HeadBand, ItemID.HeadBand, NPCInteractionType.Head);

    /// <summary>Part of Duchess's disguise, so that her guide points her out to a bird that brings them.</summary>
    public static readonly Template Glasses = Worn(Facewear.Glasses, ItemID.Glasses, NPCInteractionType.Mask, isQuestItem: true);
    /// <summary>
    /// Shares its item id, and so its tag, with Glasses. Only the quest flag and the model tell the
    /// two apart, so a check on the id alone accepts either.
    /// </summary>
    public static readonly Template Sunglasses = Worn(Facewear.Sunglasses, ItemID.Glasses, NPCInteractionType.Mask);
    public static readonly Template TigerMask = Worn(Facewear.TigerMask, ItemID.Mask, NPCInteractionType.Mask);
    public static readonly Template ClownMask = Worn(Facewear.ClownMask, ItemID.Mask, NPCInteractionType.Mask);
    public static readonly Template HorseMask = Worn(Facewear.HorseMask, ItemID.HorseMask, NPCInteractionType.Mask);

    public static readonly Template Camera = Worn(Belongings.Camera, ItemID.Camera, NPCInteractionType.Default);
    public static readonly Template Bottle = Worn(Belongings.Bottle, ItemID.Bottle, NPCInteractionType.Default);

    /// <summary>The key to Pip's padlock, which a visitor brings when the quest wants it stolen.</summary>
    public static readonly Template SmallKey = Worn(PipCageModels.SmallKey, ItemID.SmallKey, NPCInteractionType.Default);

    /// <summary>
    /// A new head template has to be added here by hand as well. The camera, the bottle and the key
    /// are in neither array.
    /// </summary>
    public static readonly Template[] Hats = [SunHat, Cap, TopHat, PartyHat, Beanie, CowboyHat, Headphones, MotoHelmet, HeadBand];
    public static readonly Template[] FaceThings = [Glasses, Sunglasses, TigerMask, ClownMask, HorseMask];

    /// <summary>
    /// The template takes its name from the model and its tag from the id's text, so the six hats
    /// made with ItemID.Hat have six names but one tag between them. The quest flag is off unless a
    /// caller asks for it.
    /// </summary>
    private static Template Worn(Model model, ItemID id, NPCInteractionType kind, bool isQuestItem = false) => new(model.Name, root =>
    {
        root.AddModel(model);
        root.AddLoose(new PickableItem { ItemID = id, InteractionType = kind, IsQuestItem = isQuestItem }, mass: 0.3f, tags: [id.ToString()]);
    });
}

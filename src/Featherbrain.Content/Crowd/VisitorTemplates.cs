namespace Featherbrain.Content.Crowd;

/// <summary>
/// One template for each couple of looks: the spawner's pool gives it a man's or a woman's body each time it comes back,
/// so at most one of the two is in the zoo at once.
/// </summary>
public static class VisitorTemplates
{
    /// <summary>The crowd's tuning: what they bring with them. Hooks carry things to hold, heads hats, faces glasses and masks.</summary>
    public static VisitorBehaviorConfig Config { get; } = new()
    {
        leftHookItemPrefabs = [Weapons.Stick, Wearables.Bottle],
        rightHookItemPrefabs = [Wearables.Camera, Wearables.Camera, Weapons.Stick],
        headItemPrefabs = [.. Wearables.Hats],
        faceItemPrefabs = [.. Wearables.FaceThings],
    };

    public static IReadOnlyList<Template> All { get; } = [.. HumanLooks.Visitors.Select(Of)];

    private static Template Of(Couple couple, int index) => new($"Visitor {couple.Name}", root =>
    {
        var person = root.AddChild("Person");
        var visitor = new VisitorController { ragdoll = null!, behaviorConfig = Config };
        var rig = PersonBody.Build(person, visitor, couple.Man, couple.Woman);
        person.Add(visitor);

        // They keep an eye on the bird whenever it comes near and they have nothing better to look at.
        rig.LookAt.target = person.World.Find<PlayerInteraction>()?.Transform;
        var (man, woman) = (VisitorVoice.Men[index % VisitorVoice.Men.Length], VisitorVoice.Women[index % VisitorVoice.Women.Length]);
        var skin = person.Add(new AIRandomSkin
        {
            maleSkins = [rig.Skins[0].Object],
            femaleSkins = [rig.Skins[1].Object],
            skinnedMeshRenderers = [.. rig.Skins],
            rootBone = rig.Skins[0],
            visitorController = visitor,
            emotionController = visitor.emotionController,
        });
        skin.Changed += () =>
        {
            visitor.prefixVoice = (skin.CurrentGender == Gender.Male ? man : woman).Prefix;
            visitor.electricShocker!.rend = rig.Skin;
        };
    });
}

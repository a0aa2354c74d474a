using Featherbrain.Content.Quests;

namespace Featherbrain.Content.Zoo;

/// <summary>The main gate's three keys, one on each of three roofs about the zoo, out only while the last quest runs.</summary>
public static class GateKeys
{
    /// <summary>What the quest guides to: any of the three keys.</summary>
    public const string KeyTag = "GateKey";

    /// <summary>A key that went astray is back on its roof by then; long enough that the roof does not look like a dispenser.</summary>
    private const float Restock = 20;

    /// <summary>The tag of each padlock's own key, from the bottom one up.</summary>
    public static readonly string[] KeyTags = [Tags.KEY_UNLOCK_DOOR_OUT_SIDE1, Tags.KEY_UNLOCK_DOOR_OUT_SIDE2, Tags.KEY_UNLOCK_DOOR_OUT_SIDE3];

    public static readonly Template[] Keys = [.. PadlockModels.Keys.Select((model, index) => new Template(model.Name, root =>
    {
        root.AddModel(model);
        root.AddLoose(new PickableItem { ItemID = ItemID.Key }, mass: 0.3f, tags: [KeyTag, KeyTags[index]]);
    }))];

    /// <summary>A restart begins the quest again, keys and all.</summary>
    public static void Build(SceneObject props)
    {
        var keys = props.AddChild("Gate keys", active: false);
        for (var index = 0; index < Keys.Length; index++)
        {
            keys.AddSource(Keys[index], ZooMap.Keys.MainGate[index], Restock);
        }

        props.Add(new EnableGameObjectOnStartQuest { triggeredQuests = [TheGreatEscape.Quest], gos = [keys] });
    }
}

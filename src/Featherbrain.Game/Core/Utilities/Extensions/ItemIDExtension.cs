namespace Featherbrain.Game.Core;

/// <summary>Item ids as the texts that quests compare.</summary>
public static class ItemIDExtension
{
    private static readonly Dictionary<ItemID, string> Names = new(8);

    public static string ToStringCached(this ItemID itemID)
    {
        if (!Names.TryGetValue(itemID, out var name))
        {
            Names[itemID] = name = itemID.ToString();
        }

        return name;
    }
}

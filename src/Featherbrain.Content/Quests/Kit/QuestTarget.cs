namespace Featherbrain.Content.Quests;

/// <summary>What a step is about: a kind of item, a tag, or the id of some other deed.</summary>
public readonly record struct QuestTarget(string Id)
{
    public static implicit operator QuestTarget(string id) => new(id);

    public static implicit operator QuestTarget(ItemID item) => new(item.ToString());
}

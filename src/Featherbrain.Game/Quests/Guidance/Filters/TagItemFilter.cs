namespace Featherbrain.Game.Quests;

/// <summary>Accepts items that carry all, or any one, of some tags.</summary>
public sealed class TagItemFilter : BaseItemFilter
{
    private string[] requiredTags = [];
    private bool includeAllTag;

    public void SetRequiredTags(string[] tags, bool includeAllTag)
    {
        requiredTags = tags;
        this.includeAllTag = includeAllTag;
    }

    public override bool IsValidItem(ItemBase itemBase)
    {
        return itemBase.Tagger is { } tagger && (includeAllTag ? tagger.IncludesAll(requiredTags) : tagger.HasAny(requiredTags));
    }
}

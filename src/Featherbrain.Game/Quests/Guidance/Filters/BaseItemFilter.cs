namespace Featherbrain.Game.Quests;

/// <summary>One link in a chain of conditions on items.</summary>
public abstract class BaseItemFilter
{
    private BaseItemFilter? nextFilter;

    public abstract bool IsValidItem(ItemBase itemBase);

    /// <summary>The items that pass this link and all after it, in their order.</summary>
    public IReadOnlyList<ItemBase> Filter(IReadOnlyList<ItemBase> items) => [.. items.Where(Validate)];

    public bool Validate(ItemBase itemBase) => IsValidItem(itemBase) && (nextFilter?.Validate(itemBase) ?? true);

    public BaseItemFilter? Next() => nextFilter;

    public bool HasNext() => nextFilter is not null;

    public BaseItemFilter SetNext(BaseItemFilter? next)
    {
        nextFilter = next;
        return this;
    }
}

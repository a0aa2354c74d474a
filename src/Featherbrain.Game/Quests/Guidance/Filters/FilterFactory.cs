namespace Featherbrain.Game.Quests;

/// <summary>Keeps one filter of each type. Asking for it again cuts the chain behind it.</summary>
public sealed class FilterFactory : IFilterFactory
{
    private readonly Dictionary<Type, BaseItemFilter> filters = new(4);

    public TFilter Create<TFilter>()
        where TFilter : BaseItemFilter, new()
    {
        if (!filters.TryGetValue(typeof(TFilter), out var filter))
        {
            filters[typeof(TFilter)] = filter = new TFilter();
        }

        return (TFilter)filter.SetNext(null);
    }
}

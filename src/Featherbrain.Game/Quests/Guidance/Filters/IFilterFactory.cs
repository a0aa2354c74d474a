namespace Featherbrain.Game.Quests;

/// <summary>Hands out item filters.</summary>
public interface IFilterFactory
{
    TFilter Create<TFilter>()
        where TFilter : BaseItemFilter, new();
}

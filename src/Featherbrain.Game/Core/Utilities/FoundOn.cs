using System.Runtime.CompilerServices;

namespace Featherbrain.Game.Core;

/// <summary>
/// Remembers what a search found on each thing it was asked about, or that it found nothing, for as long as the thing
/// lives: a trigger, a sensor or a jet meets things by the thousand in a game, and must not keep the ones destroyed since.
/// </summary>
internal sealed class FoundOn<TKey, TValue>
    where TKey : class
    where TValue : class
{
    private readonly ConditionalWeakTable<TKey, TValue?> found = [];
    private readonly ConditionalWeakTable<TKey, TValue?>.CreateValueCallback search;

    public FoundOn(Func<TKey, TValue?> search) => this.search = met => search(met);

    public TValue? this[TKey met] => found.GetValue(met, search);

    public void Clear() => found.Clear();
}

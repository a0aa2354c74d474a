/*
 * Keeps a component's tags in a hash set that is filled from the initial list when a member first
 * needs it. From then on reads and changes go to the set alone. Duplicates collapse, and adding a
 * held tag or removing a missing one changes nothing.
 */
namespace Featherbrain.Game.Core;

/// <summary>An object's tags, starting from <see cref="initialTags"/> as they stand at first use.</summary>
public sealed class Tagger : Component, ITagger
{
    public List<string> initialTags = [];

    private HashSet<string>? runtimeTags;

    public IEnumerable<string> Tags => RuntimeTags;

    private HashSet<string> RuntimeTags => runtimeTags ??= [.. initialTags];

    public void Add(string tag) => RuntimeTags.Add(tag);

    public void Add(string[] tags) => RuntimeTags.UnionWith(tags);

    public void Remove(string tag) => RuntimeTags.Remove(tag);

    public void Remove(string[] tags) => RuntimeTags.ExceptWith(tags);

    public bool Has(string tag) => RuntimeTags.Contains(tag);

    public bool HasAny(string[] tags) => CountHeld(tags) > 0;

    /// <summary>
    /// Repeated entries count on both sides: with "a" held, ["a", "a"] gives 2 == 2.
    /// </summary>
    public bool IncludesAll(string[] tags) => CountHeld(tags) == tags.Length;

    /// <summary>
    /// Leaves an empty set rather than null, so the initial tags don't come back.
    /// </summary>
    public void RemoveAll() => RuntimeTags.Clear();

    public void Dispose() => RemoveAll();

    private int CountHeld(string[] tags)
    {
        var held = RuntimeTags;
        var count = 0;
        foreach (var tag in tags)
        {
            count += held.Contains(tag) ? 1 : 0;
        }

        return count;
    }
}

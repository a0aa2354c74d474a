namespace Featherbrain.Game.Core;

/// <summary>A set of tags that can change in play.</summary>
public interface ITagger : IDisposable
{
    IEnumerable<string> Tags { get; }

    void Add(string tag);

    void Add(string[] tags);

    void Remove(string tag);

    void Remove(string[] tags);

    bool Has(string tag);

    /// <summary>False for no tags.</summary>
    bool HasAny(string[] tags);

    /// <summary>True for no tags.</summary>
    bool IncludesAll(string[] tags);

    void RemoveAll();
}

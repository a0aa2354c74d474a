namespace Featherbrain.Engine.Scenes;

/// <summary>Templates and data that the game asks for by path.</summary>
public sealed class Resources : WorldSystem
{
    private readonly OrderedDictionary<string, object> byPath = [];

    private static OrderedDictionary<string, object> ByPath => World.Current.Get<Resources>().byPath;

    public static void Add(string path, object resource) => ByPath[path] = resource;

    public static T? Load<T>(string path)
        where T : class => ByPath.GetValueOrDefault(path) as T;

    /// <summary>Everything of this type whose path begins with the folder, in the order it was added.</summary>
    public static T[] LoadAll<T>(string folder)
        where T : class => [.. ByPath.Where(entry => entry.Key.StartsWith(folder, StringComparison.Ordinal)).Select(entry => entry.Value).OfType<T>()];
}

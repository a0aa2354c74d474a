/*
 * Answers each query by walking the component lists and transform links as they stand at the
 * moment of the call, with nothing cached. Downward walks go depth first, an object before its
 * children and children in sibling order, which decides what counts as the first match. The
 * collecting walks pass one list down the recursion and hand out a result of its own, so a caller
 * may change the tree while going through it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Featherbrain.Engine.Scenes;

// Components are found by class or by interface, and searches up or down begin with the object itself.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        // Add appends to this list, so of several matches the one attached first wins.
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? found)
        where T : class => (found = Get<T>()) is not null;

    /// <summary>A component that the object cannot work without.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>
    /// A component of a derived class also counts as found and keeps a new one from being added.
    /// </summary>
    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T[] GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>Unless asked to, this skips what is switched off.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // Only the object's own switch is asked: a search that starts below a switched-off parent
        // still goes ahead, while a switched-off child hides its whole branch.
        if (!includeInactive && !IsActiveSelf)
        {
            return null;
        }

        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
        {
            found = Transform.Children[i].Object.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <inheritdoc cref="GetInChildren{T}"/>
    public T[] GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>An object anywhere below that must be there.</summary>
    public SceneObject Child(string name) =>
        Transform.Find(name)?.Object ?? throw new InvalidOperationException($"{Name} has no child named {name}.");

    /// <summary>The objects anywhere below whose names begin this way.</summary>
    public List<SceneObject> ChildrenNamed(string prefix) =>
        [.. SelfAndDescendants().Skip(1).Where(child => child.Name.StartsWith(prefix, StringComparison.Ordinal))];

    /// <summary>
    /// Takes in switched-off objects too and puts the object itself first, which ChildrenNamed
    /// relies on when it skips one entry.
    /// </summary>
    public List<SceneObject> SelfAndDescendants()
    {
        var found = new List<SceneObject>();
        CollectTree(found);
        return found;
    }

    private void CollectTree(List<SceneObject> found)
    {
        found.Add(this);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Object.CollectTree(found);
        }
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive)
    {
        if (!includeInactive && !IsActiveSelf)
        {
            return;
        }

        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Object.CollectInChildren(found, includeInactive);
        }
    }
}

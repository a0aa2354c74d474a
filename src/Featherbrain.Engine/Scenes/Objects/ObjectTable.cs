namespace Featherbrain.Engine.Scenes;

/// <summary>Keeps count of a world's objects and carries out their destruction.</summary>
internal sealed class ObjectTable
{
    private readonly List<(IDestructible Victim, double Time)> doomed = [];
    private int lastId;

    public List<SceneObject> Roots { get; } = [];
    public int Count { get; private set; }

    public int NextId() => ++lastId;

    public int Register(SceneObject created)
    {
        Roots.Add(created);
        Count++;
        return NextId();
    }

    // Searched from the end, because most objects are roots only for the moment of their creation.
    public void RemoveRoot(SceneObject root) => Roots.RemoveAt(Roots.LastIndexOf(root));

    public void Doom(IDestructible victim, float delay) => doomed.Add((victim, World.Current.Clock.Now + delay));

    public void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            var (victim, time) = doomed[i];
            if (time <= World.Current.Clock.Now || victim.IsDestroyed)
            {
                doomed.RemoveAt(i--);
                DestroyNow(victim);
            }
        }
    }

    public void DestroyRoots(Func<SceneObject, bool> which) => DestroyTrees([.. Roots.Where(which)]);

    private void DestroyNow(IDestructible victim)
    {
        if (victim is SceneObject { IsDestroyed: false } tree)
        {
            DestroyTrees([tree]);
        }
        else if (victim is Component { IsDestroyed: false } component)
        {
            component.End();
            component.Object.Remove(component);
        }
    }

    private void DestroyTrees(SceneObject[] trees)
    {
        // Everything is disabled before anything is destroyed, so that a component saying goodbye still finds its managers.
        foreach (var component in ComponentsOf(trees))
        {
            component.Retire();
        }

        // Listed again: whatever was taken out of the trees meanwhile lives on.
        foreach (var component in ComponentsOf(trees))
        {
            component.End();
        }

        foreach (var tree in trees.Where(tree => !tree.IsDestroyed))
        {
            tree.Transform.Unlink();
            foreach (var gone in tree.SelfAndDescendants())
            {
                gone.MarkDestroyed();
                Count--;
            }
        }
    }

    private static List<Component> ComponentsOf(SceneObject[] trees) =>
        [.. trees.SelectMany(tree => tree.GetAllInChildren<Component>(includeInactive: true)).Order(ExecutionOrdering.Instance)];
}

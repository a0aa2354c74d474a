namespace Featherbrain.Engine.Scenes;

/// <summary>A named recipe for an object tree. The tree is inactive while it is built, so nothing wakes half-wired.</summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>The component that the root is known to carry, if the template says.</summary>
    public virtual Type? RootType => null;

    /// <summary>Builds a copy and leaves it inactive.</summary>
    public SceneObject Build(Transform? parent = null)
    {
        var root = parent?.Object.AddChild(Name, active: false) ?? new SceneObject(Name, active: false);

        // A copy is the same wherever it is made, so it does not take its parent's layer.
        root.Layer = 0;
        build(root);
        return root;
    }

    /// <summary>Makes an active copy with the template's own local pose.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        var root = Build(parent);
        root.SetActive(true);
        return root;
    }

    /// <summary>Makes an active copy at a world pose.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var root = Build(parent);
        root.Transform.SetPose(position, rotation);
        root.SetActive(true);
        return root;
    }

    public override string ToString() => Name;
}

namespace Featherbrain.Engine.Scenes;

/// <summary>A named thing in the world: a transform with components.</summary>
public sealed partial class SceneObject : IDestructible
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];

    public SceneObject(string name = "Object", bool active = true)
    {
        ObjectDisposedException.ThrowIf(World.HasEnded, World);
        Name = name;
        IsActiveSelf = active;
        IsActive = active;
        Transform = new Transform(this);
        Id = World.Objects.Register(this);
    }

    public World World { get; } = World.Current;

    /// <summary>Counts up from 1 in the order of creation, the same on every run.</summary>
    public int Id { get; }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public Transform Transform { get; }

    /// <summary>Index this in per-frame code: enumerating it allocates.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's own switch.</summary>
    public bool IsActiveSelf { get; private set; }

    /// <summary>Whether it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a root object when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; set; }

    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Tell(static component => component.OnLayerChanged());
            }
        }
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf != active && !IsDestroyed)
        {
            IsActiveSelf = active;
            RefreshActive();
        }
    }

    /// <summary>Makes an empty child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default, Vector3 localEuler = default, bool active = true)
    {
        var child = new SceneObject(name, active) { Layer = Layer, IsActive = active && IsActive };
        child.Transform.Relink(Transform);
        child.Transform.LocalPosition = localPosition;
        child.Transform.LocalEuler = localEuler;
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object it wakes before this call returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Log.Guard(component, static added => added.OnValidate());
        if (IsActive)
        {
            Lifecycle.Activate([component]);
        }

        return component;
    }

    /// <summary>Destroys the object and all below it at the end of the frame, or of the one in which the delay has passed.</summary>
    public void Destroy(float delay = 0f) => World.Objects.Doom(this, delay);

    public override string ToString() => Name;

    public override int GetHashCode() => Id;

    internal void RefreshActive()
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        var affected = new List<Component>();
        SpreadActive(affected);
        Lifecycle.Activate(affected);
    }

    /// <summary>Switches the object on without waking anything yet, for a scene that wakes as one.</summary>
    internal void ActivateQuietly(List<Component> affected)
    {
        Transform.Relink(null);
        SpreadActive(affected);
    }

    internal void AnnounceNewParent()
    {
        Tell(static component => component.OnParentChanged());
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Object.AnnounceNewParent();
        }
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void MarkDestroyed() => IsDestroyed = true;

    private bool ShouldBeActive() => IsActiveSelf && (Transform.Parent?.Object.IsActive ?? true);

    private void SpreadActive(List<Component> affected)
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        IsActive = !IsActive;
        affected.AddRange(components);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Object.SpreadActive(affected);
        }
    }

    private void Tell(Action<Component> call)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
            {
                Log.Guard(components[i], call);
            }
        }
    }
}

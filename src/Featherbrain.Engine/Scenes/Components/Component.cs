namespace Featherbrain.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. It overrides the callbacks it needs, and pays only for those.</summary>
public abstract partial class Component : IDestructible
{
    private SceneObject? owner;
    private CancellationTokenSource? lifetime;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} has not been added to an object.");
    public Transform Transform => Object.Transform;

    /// <summary>Components with a lower order wake and run first.</summary>
    public virtual int ExecutionOrder => 0;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (hasWoken)
            {
                RefreshRunning();
            }
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>: it is enabled and its object is active.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken DestroyToken => IsDestroyed ? new CancellationToken(true) : (lifetime ??= new CancellationTokenSource()).Token;

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void DestroyComponent() => Object.World.Objects.Doom(this, 0f);

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    /// <summary>Checks or completes the data, at the moment the component is added to its object.</summary>
    protected internal virtual void OnValidate()
    {
    }

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected internal virtual void OnWake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update of any kind.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnFixedUpdate()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    protected internal virtual void OnLateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that has woken.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnLayerChanged()
    {
    }

    /// <summary>The object, or one above it, was given another parent.</summary>
    protected internal virtual void OnParentChanged()
    {
    }

    protected internal virtual void OnFocusChanged(bool hasFocus)
    {
    }

    /// <summary>The window was minimised or restored.</summary>
    protected internal virtual void OnBackgroundChanged(bool isInBackground)
    {
    }

    /// <summary>The application is closing; nothing has been disabled yet.</summary>
    protected internal virtual void OnQuit()
    {
    }

    /// <summary>The place for <see cref="DebugDraw"/> calls.</summary>
    protected internal virtual void OnDrawDebug()
    {
    }
}

namespace Featherbrain.Engine.Scenes;

/// <summary>One run of an application: its objects, clock and systems. Whoever hosts it calls <see cref="Step"/>.</summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly Dictionary<Type, WorldSystem> systems = [];
    private readonly List<WorldSystem> systemsByAge = [];
    private readonly List<Action>[] phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];

    /// <summary>Starts a world, ending the one before it.</summary>
    public World(int seed = 0)
    {
        current?.Dispose();
        current = this;
        Random = new Random(seed);
    }

    /// <summary>Raised for everything logged, also while the log is switched off.</summary>
    public event Action<LogEntry>? Logged;

    public static World Current => current ?? throw new InvalidOperationException("No world has been started.");

    /// <summary>What fills the fields marked <see cref="InjectAttribute"/>.</summary>
    public IServiceProvider? Services { get; set; }

    /// <summary>The date and time of day outside the game.</summary>
    public TimeProvider Calendar { get; set; } = TimeProvider.System;

    /// <summary>Frames a second that the host should aim for; 0 leaves it to the host.</summary>
    public int TargetFrameRate { get; set; }

    public bool HasFocus { get; private set; } = true;
    public bool IsInBackground { get; private set; }
    public bool IsQuitting { get; private set; }

    /// <summary>The objects that have no parent, oldest first.</summary>
    public IReadOnlyList<SceneObject> Roots => Objects.Roots;

    public int ObjectCount => Objects.Count;

    internal static World? CurrentOrNull => current;
    internal bool HasEnded { get; private set; }
    internal Random Random { get; }
    internal Clock Clock { get; } = new();
    internal ObjectTable Objects { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal bool IsLogEnabled { get; set; } = true;

    public T Get<T>()
        where T : WorldSystem, new()
    {
        if (!systems.TryGetValue(typeof(T), out var system))
        {
            system = new T();
            systems.Add(typeof(T), system);
            systemsByAge.Add(system);
            system.Attach(this);
        }

        return (T)system;
    }

    public void On(FramePhase phase, Action action) => phases[(int)phase].Add(action);

    /// <summary>The first component of this type on an active object.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class => Roots.Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    public SceneObject? FindNamed(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    public IEnumerable<SceneObject> ActiveObjects() => Roots.SelectMany(root => root.SelfAndDescendants()).Where(found => found.IsActive);

    /// <summary>Runs one frame that took this many real seconds.</summary>
    public void Step(float seconds)
    {
        Clock.BeginFrame(seconds);
        Lifecycle.StartNewcomers();
        Run(FramePhase.Input, FramePhase.UiEvents);
        while (Clock.TryBeginStep())
        {
            Lifecycle.FixedUpdate();
            Run(FramePhase.Motor, FramePhase.AfterStep);
        }

        Run(FramePhase.Interpolation, FramePhase.Interpolation);
        Lifecycle.Update();
        Run(FramePhase.ManagedUpdate, FramePhase.Ragdolls);
        Lifecycle.LateUpdate();
        Run(FramePhase.Particles, FramePhase.EndOfFrame);
        Objects.DestroyDoomed();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            Broadcast(component => component.OnFocusChanged(hasFocus));
        }
    }

    public void SetInBackground(bool isInBackground)
    {
        if (IsInBackground != isInBackground)
        {
            IsInBackground = isInBackground;
            Broadcast(component => component.OnBackgroundChanged(isInBackground));
        }
    }

    /// <summary>Asks every running component for its debug drawing and returns the lines.</summary>
    public IReadOnlyList<DebugLine> CollectDebugLines() => DebugDraw.Collect(() => Broadcast(component => component.OnDrawDebug()));

    /// <summary>Quits: every component is disabled and destroyed, which is when the game saves.</summary>
    public void Dispose()
    {
        if (IsQuitting)
        {
            return;
        }

        IsQuitting = true;
        Broadcast(component => component.OnQuit());
        Objects.DestroyRoots(_ => true);
        for (var i = systemsByAge.Count - 1; i >= 0; i--)
        {
            Log.Guard(systemsByAge[i].Detach);
        }

        (Services as IDisposable)?.Dispose();
        HasEnded = true;
    }

    internal void Report(LogEntry entry) => Logged?.Invoke(entry);

    private void Broadcast(Action<Component> call)
    {
        foreach (var component in FindAll<Component>().Where(found => found.IsRunning).Order(ExecutionOrdering.Instance))
        {
            Log.Guard(component, call);
        }
    }

    private void Run(FramePhase first, FramePhase last)
    {
        for (var phase = first; phase <= last; phase++)
        {
            var actions = phases[(int)phase];
            for (var i = 0; i < actions.Count; i++)
            {
                Log.Guard(actions[i]);
            }
        }
    }
}

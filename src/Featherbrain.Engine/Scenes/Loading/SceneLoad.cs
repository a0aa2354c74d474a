namespace Featherbrain.Engine.Scenes;

/// <summary>A scene on its way in: built a step a frame, and activated once that is allowed.</summary>
public sealed class SceneLoad
{
    private readonly SceneObject stage;
    private readonly List<Task<Action>> chores = [];
    private int stepsDone;

    internal SceneLoad(Scene scene)
    {
        Scene = scene;
        stage = new SceneObject(scene.Name, active: false) { SurvivesSceneLoad = true };
    }

    public Scene Scene { get; }
    public bool AllowActivation { get; set; } = true;

    /// <summary>Whether every step has run and all the work they left on other threads is done.</summary>
    public bool IsBuilt => !HasStepsLeft && chores.TrueForAll(chore => chore.IsCompleted);

    internal bool HasStepsLeft => stepsDone < Scene.Steps.Count;

    public bool IsDone { get; private set; }

    /// <summary>The share of the steps that are built, 0..1.</summary>
    public float Progress => IsBuilt ? 1f : (float)stepsDone / Scene.Steps.Count;

    /// <summary>
    /// Runs pure work on another thread while the frames go on, and hands its result over on the frame loop just before the
    /// scene wakes, in the order the work was asked for. The work must touch no scene object: copy what it needs first.
    /// </summary>
    internal void Meanwhile<T>(Func<T> work, Action<T> take) =>
        chores.Add(Task.Run(() =>
        {
            var result = work();
            return (Action)(() => take(result));
        }));

    internal void WaitForChores() => Task.WaitAll([.. chores]);

    internal void BuildNextStep()
    {
        var step = Scene.Steps[stepsDone++];
        step(stage);
        if (StartupTimes.IsRecording)
        {
            StartupTimes.Mark($"{Scene.Name}: {step.Method.DeclaringType?.Name}.{step.Method.Name}");
        }
    }

    internal void Abandon() => stage.Destroy();

    internal void Activate()
    {
        // A failed chore is logged here, on the frame loop, like a failed step, and the scene comes in without its result.
        foreach (var chore in chores)
        {
            Log.Guard(chore, static done => done.GetAwaiter().GetResult()());
        }

        stage.World.Objects.DestroyRoots(root => !root.SurvivesSceneLoad);
        var components = new List<Component>();
        foreach (var child in stage.Transform.Children.ToArray())
        {
            child.Object.ActivateQuietly(components);
        }

        stage.Destroy();
        IsDone = true;
        Lifecycle.Activate(components);
        StartupTimes.Mark($"{Scene.Name}: awake");
    }
}

namespace Featherbrain.Engine.Scenes;

/// <summary>Replaces the running scene with another, known by name.</summary>
public sealed class SceneLoader : WorldSystem
{
    private readonly Dictionary<string, Scene> scenes = [];
    private SceneLoad? pending;
    private string? activeName;

    public static string? ActiveSceneName => Current.activeName;

    private static SceneLoader Current => World.Current.Get<SceneLoader>();

    public static void Register(Scene scene) => Current.scenes[scene.Name] = scene;

    /// <summary>Builds the scene over the next frames while the old one keeps running.</summary>
    public static SceneLoad LoadInBackground(string name)
    {
        var scene = Current.scenes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named {name}.", nameof(name));
        Current.pending?.Abandon();
        return Current.pending = new SceneLoad(scene);
    }

    /// <summary>
    /// From a step of the scene being built: runs <paramref name="work"/> on another thread while the loading frames go on,
    /// and gives its result to <paramref name="take"/> on the frame loop just before the scene wakes.
    /// </summary>
    public static void Meanwhile<T>(Func<T> work, Action<T> take)
    {
        var load = Current.pending ?? throw new InvalidOperationException("No scene is being built.");
        load.Meanwhile(work, take);
    }

    /// <summary>Builds and activates the scene before returning. For hosts and tests, between frames.</summary>
    public static void LoadNow(string name)
    {
        var load = LoadInBackground(name);
        while (!load.IsDone)
        {
            if (!load.HasStepsLeft)
            {
                load.WaitForChores();
            }

            Current.Continue();
        }
    }

    protected internal override void Attach(World world) => world.On(FramePhase.EndOfFrame, Continue);

    private void Continue()
    {
        if (pending is { HasStepsLeft: true })
        {
            pending.BuildNextStep();
        }
        else if (pending is { IsBuilt: true, AllowActivation: true } load)
        {
            pending = null;
            activeName = load.Scene.Name;
            load.Activate();
        }
    }
}

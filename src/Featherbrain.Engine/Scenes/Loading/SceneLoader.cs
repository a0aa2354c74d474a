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

    /// <summary>Builds and activates the scene before returning. For hosts and tests, between frames.</summary>
    public static void LoadNow(string name)
    {
        var load = LoadInBackground(name);
        while (!load.IsDone)
        {
            Current.Continue();
        }
    }

    protected internal override void Attach(World world) => world.On(FramePhase.EndOfFrame, Continue);

    private void Continue()
    {
        if (pending is { IsBuilt: false })
        {
            pending.BuildNextStep();
        }
        else if (pending is { AllowActivation: true } load)
        {
            pending = null;
            activeName = load.Scene.Name;
            load.Activate();
        }
    }
}

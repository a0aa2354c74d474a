namespace Featherbrain.Engine.Scenes;

/// <summary>A scene on its way in: built a step a frame, and activated once that is allowed.</summary>
public sealed class SceneLoad
{
    private readonly SceneObject stage;
    private int stepsDone;

    internal SceneLoad(Scene scene)
    {
        Scene = scene;
        stage = new SceneObject(scene.Name, active: false) { SurvivesSceneLoad = true };
    }

    public Scene Scene { get; }
    public bool AllowActivation { get; set; } = true;
    public bool IsBuilt => stepsDone == Scene.Steps.Count;
    public bool IsDone { get; private set; }

    /// <summary>The share of the steps that are built, 0..1.</summary>
    public float Progress => IsBuilt ? 1f : (float)stepsDone / Scene.Steps.Count;

    internal void BuildNextStep() => Scene.Steps[stepsDone++](stage);

    internal void Abandon() => stage.Destroy();

    internal void Activate()
    {
        stage.World.Objects.DestroyRoots(root => !root.SurvivesSceneLoad);
        var components = new List<Component>();
        foreach (var child in stage.Transform.Children.ToArray())
        {
            child.Object.ActivateQuietly(components);
        }

        stage.Destroy();
        IsDone = true;
        Lifecycle.Activate(components);
    }
}

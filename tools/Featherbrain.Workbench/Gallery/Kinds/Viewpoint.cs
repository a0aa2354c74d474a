namespace Featherbrain.Workbench.Gallery;

/// <summary>The zoo, or another scene, seen from one place.</summary>
internal sealed class Viewpoint(string name, Vector3 from, Vector3 towards) : Exhibit(name)
{
    /// <summary>Builds a scene of its own; with none, the whole game is started.</summary>
    public Action<SceneObject>? Build { get; init; }

    /// <summary>Sets the scene going once it is built, before the world runs.</summary>
    public Action? Prepare { get; init; }

    /// <summary>How long the world runs before it is drawn.</summary>
    public float Seconds { get; init; } = 0.1f;

    public float FieldOfView { get; init; } = 60;

    /// <summary>Something that moves: once the world has run, the view is taken from it plus <c>from</c>, towards it plus <c>towards</c>.</summary>
    public Func<Vector3>? Subject { get; init; }

    public override void Show(Easel easel)
    {
        var world = Build is null ? easel.GameWorld() : easel.EmptyWorld();
        Build?.Invoke(new SceneObject("Stage"));
        Prepare?.Invoke();
        Easel.RunFor(Seconds);
        var subject = Subject?.Invoke() ?? Vector3.Zero;
        var shot = new Shot(subject + from, Quat.LookAlong(towards - from), FieldOfView);

        // The first picture also pays for the shadows of the scenery, which the count should leave out.
        easel.Studio.Photograph(world, shot, 16, 9);
        var picture = easel.Studio.Photograph(world, shot, 1280, 720);
        easel.Save(Name, picture, $"{easel.Studio.Count}");
    }
}

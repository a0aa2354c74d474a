namespace Featherbrain.Engine.Graphics;

/// <summary>Everything in a world that can be drawn. The engine only keeps the lists; a window reads them each frame.</summary>
public sealed class RenderScene : WorldSystem
{
    private readonly List<Renderer> moving = [];
    private readonly List<MeshRenderer> scenery = [];

    /// <summary>The enabled renderers that may move or change.</summary>
    public IReadOnlyList<Renderer> Moving => moving;

    /// <summary>The enabled renderers that are static.</summary>
    public IReadOnlyList<MeshRenderer> Scenery => scenery;

    /// <summary>Changes whenever <see cref="Scenery"/> does.</summary>
    public int SceneryVersion { get; private set; }

    public List<Camera> Cameras { get; } = [];

    public List<Outline> Outlines { get; } = [];

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Draws what a camera sees into a texture's pixels. Nothing is set where there is no window.</summary>
    public Action<Camera, Texture>? Photographer { get; set; }

    /// <summary>Told of a mesh as soon as an object has it, active or not, so that a window can prepare it in good time.</summary>
    public Action<Mesh>? MeshAdded { get; set; }

    /// <summary>The first enabled camera that draws to a texture, or with none given, to the screen.</summary>
    public Camera? CameraFor(RenderTexture? target)
    {
        foreach (var camera in Cameras)
        {
            if (camera.TargetTexture == target)
            {
                return camera;
            }
        }

        return null;
    }

    internal void Add(Renderer renderer)
    {
        if (renderer is MeshRenderer { IsStatic: true } still)
        {
            scenery.Add(still);
            SceneryVersion++;
        }
        else
        {
            moving.Add(renderer);
        }
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer is MeshRenderer { IsStatic: true } still)
        {
            scenery.Remove(still);
            SceneryVersion++;
        }
        else
        {
            moving.Remove(renderer);
        }
    }
}

namespace Featherbrain.Engine.Graphics;

/// <summary>A picture of a model on a clear background, for icons. It stays blank until a window first needs it.</summary>
public sealed class ModelPicture : Texture
{
    /// <param name="build">Adds the model, and nothing that behaves, to the object that it is given.</param>
    /// <param name="size">Width and height in pixels.</param>
    public ModelPicture(Action<SceneObject> build, int size = 256)
        : base(size, size) => Build = build;

    public Action<SceneObject> Build { get; }

    /// <summary>Degrees round the model from its front; positive shows its right side.</summary>
    public float Yaw { get; init; } = 35;

    /// <summary>Degrees above the model.</summary>
    public float Pitch { get; init; } = 18;

    public bool IsDrawn => Version > 0;
}

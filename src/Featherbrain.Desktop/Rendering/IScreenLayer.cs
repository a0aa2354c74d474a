namespace Featherbrain.Desktop.Rendering;

/// <summary>Something drawn with Raylib's own calls after the meshes. The layers are listed in <see cref="FrameRenderer"/>.</summary>
internal interface IScreenLayer : IDisposable
{
    /// <summary>Raylib's matrices are those of the camera; depth is tested but not written, and both faces are drawn.</summary>
    void DrawInWorld(Camera camera);

    /// <summary>Raylib is set up for 2D, in pixels from the top left.</summary>
    void DrawOnScreen(World world, int width, int height);
}

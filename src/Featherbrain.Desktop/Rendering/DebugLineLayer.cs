/*
 * Draws the world's debug lines during the 3D pass while switched on, and nothing on the screen.
 */
namespace Featherbrain.Desktop.Rendering;

/// <summary>Shows what components draw with <see cref="DebugDraw"/>.</summary>
internal sealed class DebugLineLayer : IScreenLayer
{
    public bool IsOn { get; set; }

    public void DrawInWorld(Camera camera)
    {
        if (!IsOn)
        {
            return;
        }

        foreach (var (from, to, color) in camera.Object.World.CollectDebugLines())
        {
            // Only queued here; FrameRenderer flushes the batch at the latest after all layers
            // have drawn.
            Raylib.DrawLine3D(from, to, Raylib.ColorFromNormalized(color.ToVector()));
        }
    }

    public void DrawOnScreen(World world, int width, int height)
    {
    }

    public void Dispose()
    {
    }
}

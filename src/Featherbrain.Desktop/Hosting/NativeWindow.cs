/*
 * Opens the window in the order Raylib needs, flags before InitWindow, and turns a failed start
 * into a NoDisplayException.
 */
namespace Featherbrain.Desktop.Hosting;

/// <summary>Opens the process's one window.</summary>
internal static class NativeWindow
{
    public static void Open(int width, int height, ConfigFlags flags)
    {
        Display.Require();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, "Featherbrain");
        if (!Raylib.IsWindowReady())
        {
            throw new NoDisplayException("the graphics driver does not offer OpenGL 3.3");
        }

        // Otherwise Escape, Raylib's default, would close the window.
        Raylib.SetExitKey(KeyboardKey.Null);
    }
}

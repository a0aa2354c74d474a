using System.Runtime.InteropServices;

namespace Featherbrain.Desktop.Hosting;

/// <summary>Checks that a window can be opened, because Raylib crashes when it cannot.</summary>
internal static unsafe class Display
{
    public static void Require()
    {
        if (OperatingSystem.IsLinux() && FindProblem() is { } problem)
        {
            throw new NoDisplayException(problem);
        }
    }

    private static string? FindProblem()
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            return "there is no display (DISPLAY is not set)";
        }

        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libGL.so.1", out var gl))
        {
            return "the display libraries libX11 and libGL are not both installed";
        }

        // The connection is left open: a bare X server resets when its last client leaves, and would turn the window away.
        var display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        if (display == 0)
        {
            return $"the display {name} does not answer";
        }

        var hasGl = ((delegate* unmanaged<nint, nint, nint, int>)NativeLibrary.GetExport(gl, "glXQueryExtension"))(display, 0, 0);
        return hasGl == 0 ? $"the display {name} has no OpenGL" : null;
    }
}

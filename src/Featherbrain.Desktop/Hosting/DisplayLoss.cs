using System.Runtime.InteropServices;

namespace Featherbrain.Desktop.Hosting;

/// <summary>A display that goes away ends the game through the crash report; Xlib's own way out leaves none.</summary>
internal static unsafe class DisplayLoss
{
    private static string dataFolder = "";

    public static void Watch(string folder)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            return;
        }

        dataFolder = folder;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)NativeLibrary.GetExport(x11, "XSetIOErrorHandler");
        setHandler(&OnLost);
    }

    // Xlib ends the process itself should this return, so it never does.
    [UnmanagedCallersOnly]
    private static int OnLost(nint display)
    {
        CrashReport.Stop(new IOException("the connection to the display was lost"), dataFolder);
        return 0;
    }
}

using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Featherbrain.Playthroughs.Window;

/// <summary>A display of the test's own. Without the tools for one the test is skipped, except in CI, where it fails.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;
    private readonly Process server;

    public VirtualDisplay()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var hasTools = new[] { "Xvfb", "xdotool" }.All(tool => folders.Any(folder => File.Exists(Path.Combine(folder, tool))));
        Assert.SkipUnless(hasTools || Environment.GetEnvironmentVariable("CI") == "true", "Window tests need Xvfb and xdotool.");
        Assert.True(hasTools, "CI must install Xvfb and xdotool.");

        // The server picks a free number and prints it when it is ready.
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -noreset -nolisten tcp");
        start.RedirectStandardOutput = true;
        server = Process.Start(start)!;
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Waits for the game's window and returns its id.</summary>
    public string FindWindow() => Xdotool("search", "--sync", "--onlyvisible", "--name", GameApp.Title).Trim();

    public string Xdotool(params string[] arguments)
    {
        using var tool = new ChildProcess(Name, "xdotool", arguments);
        return tool.Succeed();
    }

    /// <summary>Asks the window to close, as its title bar's close button does through a window manager.</summary>
    public void CloseWindow(string window)
    {
        var connection = XOpenDisplay(Name);
        Assert.NotEqual(0, connection);
        try
        {
            var id = long.Parse(window, CultureInfo.InvariantCulture);

            // An XClientMessageEvent laid out in the longs of an XEvent: type, serial, sent, display, window, kind, format, data.
            long[] message = new long[24];
            message[0] = ClientMessage;
            message[2] = 1;
            message[3] = connection;
            message[4] = id;
            message[5] = XInternAtom(connection, "WM_PROTOCOLS", false);
            message[6] = 32;
            message[7] = XInternAtom(connection, "WM_DELETE_WINDOW", false);
            Assert.NotEqual(0, XSendEvent(connection, id, false, 0, message));
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    public void Dispose()
    {
        // Asked rather than killed, it clears its socket away.
        Process.Start("kill", $"{server.Id}").WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, long window, bool propagate, long mask, long[] message);

    [DllImport(X11)]
    private static extern int XFlush(nint display);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}

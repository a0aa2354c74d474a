using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Featherbrain.Playthroughs.Window;

/// <summary>A display of the test's own. Without the tools for one the test is skipped, except in CI, where it fails.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;
    private const string FirstDisplayVariable = "FEATHERBRAIN_FIRST_DISPLAY";
    private const int DefaultFirstDisplay = 400;
    private const int DisplaysTried = 200;
    private readonly Process server;

    public VirtualDisplay()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var hasTools = new[] { "Xvfb", "xdotool" }.All(tool => folders.Any(folder => File.Exists(Path.Combine(folder, tool))));
        Assert.SkipUnless(hasTools || Environment.GetEnvironmentVariable("CI") == "true", "Window tests need Xvfb and xdotool.");
        Assert.True(hasTools, "CI must install Xvfb and xdotool.");

        (server, Name) = StartServer();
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

    /// <summary>
    /// Tries numbers upward from a high one, since people on a shared machine pick low ones by hand, which the server's own
    /// search would take from under them. A number in use makes the server give up at once, so two runs never share one.
    /// </summary>
    private static (Process Server, string Name) StartServer()
    {
        var from = Environment.GetEnvironmentVariable(FirstDisplayVariable);
        int first = from is null ? DefaultFirstDisplay : int.Parse(from, CultureInfo.InvariantCulture);
        for (int number = first; number < first + DisplaysTried; number++)
        {
            // Named and with -displayfd, the server prints its number once it is ready, or ends without a word.
            var start = new ProcessStartInfo("Xvfb", $":{number} -displayfd 1 -screen 0 1280x720x24 -noreset -nolisten tcp");
            start.RedirectStandardOutput = true;

            // A server that gives up says so at length; that is no news here.
            start.RedirectStandardError = true;
            var server = Process.Start(start)!;
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            if (server.StandardOutput.ReadLine() is { } ready)
            {
                return (server, $":{ready}");
            }

            server.WaitForExit();
            server.Dispose();
        }

        throw new InvalidOperationException($"No display from :{first} to :{first + DisplaysTried - 1} was free.");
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

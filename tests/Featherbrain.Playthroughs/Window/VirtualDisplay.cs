using System.Diagnostics;

namespace Featherbrain.Playthroughs.Window;

/// <summary>A display of the test's own. Without the tools for one the test is skipped, except in CI, where it fails.</summary>
public sealed class VirtualDisplay : IDisposable
{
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

    public void Dispose()
    {
        // Asked rather than killed, it clears its socket away.
        Process.Start("kill", $"{server.Id}").WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }
}

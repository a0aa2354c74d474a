using System.Diagnostics;
using System.Text;

namespace Featherbrain.Playthroughs.Window;

/// <summary>A program run beside the tests. Windows open there, since a native crash would take the test runner with it.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan UsualPatience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly StringBuilder printed = new();
    private readonly Task<string> output;
    private readonly Task<string> errors;

    /// <param name="display">With none, it finds no display.</param>
    public ChildProcess(string? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        process = Process.Start(start)!;
        output = Task.Run(() => Collect(process.StandardOutput));
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public static ChildProcess Game(string? display, params string[] arguments) => Ours("Featherbrain.Desktop", display, arguments);

    public static ChildProcess Workbench(string? display, params string[] arguments) => Ours("Featherbrain.Workbench", display, arguments);

    /// <summary>Whether it has printed this so far, while it still runs: a test can wait on what the program says it did.</summary>
    public bool HasPrinted(string text)
    {
        lock (printed)
        {
            return printed.ToString().Contains(text, StringComparison.Ordinal);
        }
    }

    public (int ExitCode, string Output, string Errors) Finish(TimeSpan? patience = null)
    {
        Assert.True(process.WaitForExit(patience ?? UsualPatience), $"{string.Join(' ', process.StartInfo.ArgumentList)} did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Waits for it to end well and returns what it printed.</summary>
    public string Succeed(TimeSpan? patience = null)
    {
        var (exitCode, printed, complaints) = Finish(patience);
        Assert.True(exitCode == 0, $"Exit code {exitCode}.\n{printed}\n{complaints}");
        return printed;
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.Dispose();
    }

    private string Collect(StreamReader reader)
    {
        var buffer = new char[4096];
        int count;
        while ((count = reader.Read(buffer)) > 0)
        {
            lock (printed)
            {
                printed.Append(buffer, 0, count);
            }
        }

        lock (printed)
        {
            return printed.ToString();
        }
    }

    private static ChildProcess Ours(string assembly, string? display, string[] arguments) =>
        new(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments]);
}

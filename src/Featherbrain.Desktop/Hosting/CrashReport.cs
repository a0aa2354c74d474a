using System.Runtime.InteropServices;

namespace Featherbrain.Desktop.Hosting;

/// <summary>What is left behind when the game cannot go on: a file for us and one line for the player.</summary>
public static class CrashReport
{
    public const int ExitCode = 3;
    public const string FileName = "crash-report.txt";

    /// <summary>From now on an error that nothing catches, on any thread, ends the game this way.</summary>
    public static void Arm(string dataFolder) =>
        AppDomain.CurrentDomain.UnhandledException += (_, unhandled) => Stop((Exception)unhandled.ExceptionObject, dataFolder);

    /// <summary>Ends the game at once, for faults that are not thrown but met in native code.</summary>
    public static void Stop(Exception error, string dataFolder)
    {
        Console.Error.WriteLine(Write(error, dataFolder));
        Environment.Exit(ExitCode);
    }

    /// <summary>Returns the line for the player.</summary>
    private static string Write(Exception error, string dataFolder)
    {
        var headline = $"{GameApp.Title} had to stop: {error.GetBaseException().Message.Split('\n')[0].Trim()}";
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            File.WriteAllLines(path,
            [
                $"{GameApp.Title} {typeof(GameApp).Assembly.GetName().Version}, {DateTimeOffset.Now:u}",
                $"{RuntimeInformation.OSDescription}, {RuntimeInformation.RuntimeIdentifier}, {RuntimeInformation.FrameworkDescription}",
                error.ToString(),
            ]);
            return $"{headline} (the report is in {path})";
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return $"{headline} (no report could be written to {path})";
        }
    }
}

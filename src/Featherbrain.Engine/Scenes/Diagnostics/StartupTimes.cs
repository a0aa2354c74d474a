using System.Diagnostics;

namespace Featherbrain.Engine.Scenes;

/// <summary>
/// When each stage of starting the process was reached, for finding what keeps the player waiting. A mark costs a clock
/// reading and a list entry; marks become seconds since launch only when asked for.
/// </summary>
public static class StartupTimes
{
    /// <summary>Enough for the start and the zoo's build; a process that loads scene after scene, as the tests do, stops there.</summary>
    public const int MostMarks = 100;

    private static readonly List<(string Name, long At)> Marks = [];

    /// <summary>Whether a mark would still be kept: callers can spare themselves naming one that would not.</summary>
    public static bool IsRecording => Marks.Count < MostMarks;

    /// <summary>Notes that <paramref name="name"/> has just been reached. From the frame loop only.</summary>
    public static void Mark(string name)
    {
        if (IsRecording)
        {
            Marks.Add((name, Stopwatch.GetTimestamp()));
        }
    }

    /// <summary>Each mark kept, in order, as seconds since the process was launched.</summary>
    public static IReadOnlyList<(string Name, double Seconds)> SinceLaunch()
    {
        var now = Stopwatch.GetTimestamp();
        var sinceLaunch = (DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalSeconds;
        return [.. Marks.Select(mark => (mark.Name, sinceLaunch - Stopwatch.GetElapsedTime(mark.At, now).TotalSeconds))];
    }
}

namespace Featherbrain.Workbench;

/// <summary>Counts the errors and exceptions that a world logs, since it carries on after them.</summary>
internal sealed class ErrorCount
{
    private const int MostPrinted = 3;

    /// <summary>How the game words a warning that something it asked for by name is not there: a sound, a state, a clip's bone.</summary>
    private static readonly string[] MissingMarks = [" not found", " has no ", "doesn't have"];

    /// <param name="prints">Prints the first few, where no window does.</param>
    /// <param name="missing">Also counts the warnings of a missing name, which leave the game running but silent or stiff.</param>
    public ErrorCount(World world, bool prints = false, bool missing = false) => world.Logged += entry =>
    {
        var counts = (entry.Level >= LogLevel.Error && !IsNotice(entry)) || (missing && IsMissing(entry));
        if (counts && ++Value <= MostPrinted && prints)
        {
            Console.Error.WriteLine(entry);
        }
    };

    public int Value { get; private set; }

    /// <summary>The game's own error-level lines that report nothing wrong: the ad services' diagnostics and a carrier of stolen goods going home.</summary>
    private static bool IsNotice(LogEntry entry) => entry.Level == LogLevel.Error
        && (Featherbrain.Game.Services.ManagerAds.IsNotice(entry.Message)
            || entry.Message.StartsWith(Featherbrain.Game.Quests.VisitorStealingTask.CarrierLeftNotice, StringComparison.Ordinal));

    private static bool IsMissing(LogEntry entry) => entry.Level == LogLevel.Warning
        && MissingMarks.Any(mark => entry.Message.Contains(mark, StringComparison.Ordinal));
}

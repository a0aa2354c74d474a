namespace Featherbrain.Workbench;

/// <summary>Counts the errors and exceptions that a world logs, since it carries on after them.</summary>
internal sealed class ErrorCount
{
    private const int MostPrinted = 3;

    /// <param name="prints">Prints the first few, where no window does.</param>
    public ErrorCount(World world, bool prints = false) => world.Logged += entry =>
    {
        if (entry.Level >= LogLevel.Error && !IsNotice(entry) && ++Value <= MostPrinted && prints)
        {
            Console.Error.WriteLine(entry);
        }
    };

    public int Value { get; private set; }

    /// <summary>The game's own error-level lines that report nothing wrong: the ad services' diagnostics and a carrier of stolen goods going home.</summary>
    private static bool IsNotice(LogEntry entry) => entry.Level == LogLevel.Error
        && (Featherbrain.Game.Services.ManagerAds.IsNotice(entry.Message)
            || entry.Message.StartsWith(Featherbrain.Game.Quests.VisitorStealingTask.CarrierLeftNotice, StringComparison.Ordinal));
}

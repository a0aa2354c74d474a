namespace Featherbrain.Desktop.Hosting;

/// <summary>Prints a world's log while it is switched on.</summary>
internal sealed class ConsoleLog : IWindowDevice
{
    public void Attach(World world) => world.Logged += Print;

    public void Dispose()
    {
    }

    private static void Print(LogEntry entry)
    {
        if (Log.IsEnabled || entry.Level == LogLevel.Exception)
        {
            (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
        }
    }
}

namespace Featherbrain.Workbench;

/// <summary>Counts the errors and exceptions that a world logs, since it carries on after them.</summary>
internal sealed class ErrorCount
{
    private const int MostPrinted = 3;

    /// <param name="prints">Prints the first few, where no window does.</param>
    public ErrorCount(World world, bool prints = false) => world.Logged += entry =>
    {
        if (entry.Level >= LogLevel.Error && !Featherbrain.Game.Services.ManagerAds.IsNotice(entry.Message) && ++Value <= MostPrinted && prints)
        {
            Console.Error.WriteLine(entry);
        }
    };

    public int Value { get; private set; }
}

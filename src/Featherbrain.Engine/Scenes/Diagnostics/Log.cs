namespace Featherbrain.Engine.Scenes;

/// <summary>The engine log. Entries go to whoever listens to <see cref="World.Logged"/>.</summary>
public static class Log
{
    /// <summary>Whether the host should print the entries.</summary>
    public static bool IsEnabled
    {
        get => World.Current.IsLogEnabled;
        set => World.Current.IsLogEnabled = value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(new LogEntry(LogLevel.Exception, exception.Message, exception));

    /// <summary>Runs a callback; what it throws is logged, so that the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static call => call?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry) => World.CurrentOrNull?.Report(entry);
}

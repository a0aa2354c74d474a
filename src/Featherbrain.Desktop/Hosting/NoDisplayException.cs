namespace Featherbrain.Desktop.Hosting;

/// <summary>No window can be opened. The message is one line, fit to show as it is.</summary>
public sealed class NoDisplayException(string reason) : Exception($"Featherbrain cannot open a window: {reason}.");

namespace Featherbrain.Engine.Devices;

/// <summary>What the Java side throws back across the bridge.</summary>
public sealed class JavaException(string message) : Exception(message)
{
    public static JavaException NoSuch(string what, string className) => new($"No {what} in {className}.");
}

namespace Featherbrain.Engine.Devices;

/// <summary>An object on the Java side, whose methods are called by name.</summary>
public abstract class JavaObject
{
    public abstract object? Call(string method, params object?[] arguments);

    public T Call<T>(string method, params object?[] arguments) => (T)Call(method, arguments)!;
}

namespace Featherbrain.Engine.Devices;

/// <summary>A class on the Java side of the bridge, known by its full name.</summary>
public abstract class JavaClass(string name)
{
    public string Name { get; } = name;

    public virtual JavaObject New(params object?[] arguments) => throw JavaException.NoSuch("constructor", Name);

    public virtual object? CallStatic(string method, params object?[] arguments) => throw JavaException.NoSuch("static method " + method, Name);

    public virtual object? GetStatic(string field) => throw JavaException.NoSuch("static field " + field, Name);
}

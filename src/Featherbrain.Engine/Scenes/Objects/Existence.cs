using System.Diagnostics.CodeAnalysis;

namespace Featherbrain.Engine.Scenes;

/// <summary>Makes a destroyed object read as missing, through any interface.</summary>
public static class Existence
{
    public static bool Exists<T>([NotNullWhen(true)] this T? thing)
        where T : class => thing is not (null or IDestructible { IsDestroyed: true });

    public static T? OrNull<T>(this T? thing)
        where T : class => thing.Exists() ? thing : null;
}

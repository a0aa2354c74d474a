/*
 * Ignores every call through one shared instance. Unlike StatusEngine, it does not throw for a
 * class that is not a registered status.
 */
namespace Featherbrain.Game.Core;

/// <summary>Stands in for an actor's missing status engine.</summary>
public sealed class NullStatusEngine : IStatusEngine
{
    private static NullStatusEngine? instance;

    public static NullStatusEngine Instance => instance ??= new();

    public void Add<T>()
    {
    }

    public void Clear<T>()
    {
    }

    public void Clear(Type statusType)
    {
    }

    public void SetImmune<T>()
    {
    }

    public void RemoveImmune<T>()
    {
    }

    public void ClearAll()
    {
    }
}

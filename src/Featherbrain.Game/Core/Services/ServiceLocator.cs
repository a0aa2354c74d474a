namespace Jx.Prototype.ServiceLocator;

/// <summary>The services by type, for code that injection doesn't reach.</summary>
public static class ServiceLocator
{
    private static readonly Dictionary<Type, IService> Services = [];

    /// <summary>The first registration of a type stands.</summary>
    public static void Register<T>(T service)
        where T : IService
    {
        if (!Services.TryAdd(typeof(T), service))
        {
            Log.Warning($"Service of type {typeof(T).Name} is already registered");
        }
    }

    public static T Get<T>()
        where T : IService
    {
        return Services.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new KeyNotFoundException($"Service of type {typeof(T).Name} is not found");
    }

    internal static void Reset() => Services.Clear();
}

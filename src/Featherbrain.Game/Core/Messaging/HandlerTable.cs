namespace Featherbrain.Game.Core;

/// <summary>Handlers by exact message type. A change made during a delivery takes effect from the next one.</summary>
internal sealed class HandlerTable
{
    private readonly Dictionary<Type, Delegate> byType = [];

    public bool Has<T>() => byType.ContainsKey(typeof(T));

    public void Add<T>(Action<T> handler) => byType[typeof(T)] = Find<T>() + handler;

    public void Remove<T>(Action<T> handler)
    {
        if (Find<T>() - handler is { } rest)
        {
            byType[typeof(T)] = rest;
        }
        else
        {
            Clear<T>();
        }
    }

    public void Run<T>(T message) => Find<T>()?.Invoke(message);

    public void Clear<T>() => byType.Remove(typeof(T));

    public void Clear() => byType.Clear();

    private Action<T>? Find<T>() => (Action<T>?)byType.GetValueOrDefault(typeof(T));
}

namespace Featherbrain.Game.Core;

/// <summary>A bus that lives and dies with the scene. A handler subscribed twice runs twice.</summary>
public sealed class EventBus : Singleton<EventBus>
{
    private readonly HandlerTable events = new();

    public void Subscribe<T>(Action<T> handler) => events.Add(handler);

    public void Unsubscribe<T>(Action<T> handler) => events.Remove(handler);

    public void Publish<T>(T eventData) => events.Run(eventData);

    public bool HasSubscribers<T>() => events.Has<T>();

    public void Clear() => events.Clear();

    public void Clear<T>() => events.Clear<T>();
}

namespace Featherbrain.Game.Core;

/// <summary>Lets any component use the scene's <see cref="EventBus"/> as if it were its own.</summary>
public static class EventBusExtensions
{
    public static void Publish<T>(this Component component, T eventData) => EventBus.Ins.Publish(eventData);

    public static void Subscribe<T>(this Component component, Action<T> handler) => EventBus.Ins.Subscribe(handler);

    public static void Unsubscribe<T>(this Component component, Action<T> handler) => EventBus.Ins.Unsubscribe(handler);
}

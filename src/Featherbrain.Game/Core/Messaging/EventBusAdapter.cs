namespace Featherbrain.Game.Core;

/// <summary>The scene's <see cref="EventBus"/> behind the message channel's contracts.</summary>
public sealed class EventBusAdapter : IPublisher, ISubscriber
{
    public void Publish<T>(T message) => EventBus.Ins.Publish(message);

    public void Subscribe<T>(Action<T> handler) => EventBus.Ins.Subscribe(handler);

    public void Unsubscribe<T>(Action<T> handler) => EventBus.Ins.Unsubscribe(handler);
}

/*
 * Delivers messages through a handler table and keeps a parallel set of the subscribed delegates.
 * Subscribe and Unsubscribe change the set first and touch the table only if the set changed.
 * Dispose empties both, so they stay in step.
 */
namespace Featherbrain.Game.Core;

/// <summary>The typed message channel: synchronous delivery, and at most one subscription for each handler.</summary>
public sealed class MessageBrokerAdapter : IPublisher, ISubscriber, IDisposable
{
    private static MessageBrokerAdapter? instance;

    private readonly HandlerTable handlers = new();
    private readonly HashSet<Delegate> subscribers = [];

    public static MessageBrokerAdapter Instance => instance ??= new MessageBrokerAdapter();

    public int SubscriptionCount => subscribers.Count;

    public void Publish<T>(T message) => handlers.Run(message);

    public void Subscribe<T>(Action<T> handler)
    {
        // Delegates are equal when target and method are, so a second delegate for the same method
        // of the same object is a duplicate too.
        if (!subscribers.Add(handler))
        {
            throw new ArgumentException($"{handler.Method.Name} is already subscribed to {typeof(T).Name}.", nameof(handler));
        }

        handlers.Add(handler);
    }

    public void Unsubscribe<T>(Action<T> handler)
    {
        if (subscribers.Remove(handler))
        {
            handlers.Remove(handler);
        }
    }

    public void Dispose()
    {
        handlers.Clear();
        subscribers.Clear();
    }

    internal static void Reset() => instance = null;
}

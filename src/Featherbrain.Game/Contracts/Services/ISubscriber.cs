namespace Featherbrain.Game.Contracts;

/// <summary>The receiving side of the message channel. A handler is known by its method and target object.</summary>
public interface ISubscriber : IService
{
    void Subscribe<T>(Action<T> handler);

    void Unsubscribe<T>(Action<T> handler);
}

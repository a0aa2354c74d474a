namespace Featherbrain.Game.Contracts;

/// <summary>The sending side of the message channel.</summary>
public interface IPublisher : IService
{
    /// <summary>Runs every handler of this message type before it returns.</summary>
    void Publish<T>(T message);
}

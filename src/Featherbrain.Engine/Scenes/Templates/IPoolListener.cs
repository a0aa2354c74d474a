namespace Featherbrain.Engine.Scenes;

/// <summary>A component anywhere in a pooled object that has something to reset between its lives.</summary>
public interface IPoolListener
{
    /// <summary>The object has been placed and is about to be activated. Not called before its first life.</summary>
    void OnRentedAgain();
}

namespace Featherbrain.Engine.Scenes;

/// <summary>Something that others may still refer to after it is gone. Ask with <see cref="Existence.Exists"/>.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

namespace Featherbrain.Engine.Scenes;

/// <summary>Takes its per-frame call from the <see cref="UpdateRegistry"/>, and only while it is registered.</summary>
public interface IManagedUpdate
{
    void ManagedUpdate();
}

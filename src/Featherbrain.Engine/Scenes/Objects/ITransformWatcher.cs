namespace Featherbrain.Engine.Scenes;

/// <summary>Hears that a transform's world pose went stale; then not again until someone has read the pose.</summary>
public interface ITransformWatcher
{
    /// <summary>Called in the middle of the change: only take a note here, and read the pose later.</summary>
    void OnMoved();
}

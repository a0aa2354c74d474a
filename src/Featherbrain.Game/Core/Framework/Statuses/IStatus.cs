namespace Featherbrain.Game.Core;

/// <summary>A lasting condition of an actor.</summary>
public interface IStatus
{
    float Duration { get; }

    bool IsPermanent { get; }

    void StartStatus();

    void StopStatus();
}

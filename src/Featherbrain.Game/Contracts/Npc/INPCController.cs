namespace Featherbrain.Game.Contracts;

/// <summary>A character driven by states.</summary>
public interface INPCController
{
    void ChangeState(INPCState? newState);

    INPCState? GetCurrentState();

    Transform GetTransform();
}

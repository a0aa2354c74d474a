namespace Featherbrain.Game.Contracts;

/// <summary>One state of a character. The old state exits before the new one enters.</summary>
public interface INPCState
{
    void OnEnter();

    void OnUpdate();

    void OnExit();
}

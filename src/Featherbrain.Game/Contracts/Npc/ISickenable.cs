namespace Featherbrain.Game.Contracts;

/// <summary>A character that throws up when poop lands on it.</summary>
public interface ISickenable
{
    void TriggerPuke();
}

namespace Featherbrain.Game.Contracts;

/// <summary>An item that can be handed over only when it is ready, such as a bottle once filled.</summary>
public interface IConditionReceivableItem
{
    bool CanReceive();
}

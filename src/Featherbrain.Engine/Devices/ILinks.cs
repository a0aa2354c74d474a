namespace Featherbrain.Engine.Devices;

/// <summary>Opens addresses outside the game.</summary>
public interface ILinks
{
    void Open(string address);
}

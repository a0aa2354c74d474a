namespace Featherbrain.Game.Contracts;

/// <summary>A character that electricity affects.</summary>
public interface IShockable
{
    bool CanShock { get; }

    void TakeElectricShock();

    void StopElectricShock();
}

namespace Featherbrain.Engine.Devices;

/// <summary>A device's vibration motor.</summary>
public interface IHaptics
{
    void Pulse(HapticStrength strength);
}

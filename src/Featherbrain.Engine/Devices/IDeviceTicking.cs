namespace Featherbrain.Engine.Devices;

/// <summary>A stand-in for an outside service that has to answer on the frame loop, as the real ones answer on the main thread.</summary>
public interface IDeviceTicking
{
    void Tick();
}

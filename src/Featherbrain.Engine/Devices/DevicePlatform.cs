namespace Featherbrain.Engine.Devices;

/// <summary>The kind of machine the services behave as.</summary>
public enum DevicePlatform
{
    Desktop,
    Android,
    IPhone,
}

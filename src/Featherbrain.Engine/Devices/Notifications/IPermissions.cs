namespace Featherbrain.Engine.Devices;

/// <summary>The device's runtime permissions, by name.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    void Request(string permission);
}

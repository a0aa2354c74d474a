namespace Featherbrain.Engine.Devices;

/// <summary>A desktop asks nobody: a requested permission is granted, and the requests are noted.</summary>
public sealed class RecordedPermissions : IPermissions
{
    private readonly HashSet<string> granted = [];
    private readonly List<string> requested = [];

    public IReadOnlyList<string> Requested => requested;

    public bool IsGranted(string permission) => granted.Contains(permission);

    public void Request(string permission)
    {
        requested.Add(permission);
        granted.Add(permission);
        Log.Info($"Permission granted: {permission}");
    }
}

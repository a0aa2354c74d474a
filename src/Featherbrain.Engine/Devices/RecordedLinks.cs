namespace Featherbrain.Engine.Devices;

/// <summary>A desktop has no app store, and nothing leaves the player's machine, so addresses are only noted.</summary>
public sealed class RecordedLinks : ILinks
{
    private readonly List<string> opened = [];

    public IReadOnlyList<string> Opened => opened;

    public void Open(string address)
    {
        opened.Add(address);
        Log.Info($"Open {address}");
    }
}

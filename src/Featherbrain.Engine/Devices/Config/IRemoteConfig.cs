namespace Featherbrain.Engine.Devices;

/// <summary>Values that tune the game from outside. Fetched values apply only once activated.</summary>
public interface IRemoteConfig
{
    RemoteConfigInfo Info { get; }

    /// <summary>Fetches values older than the expiry again. The task ends when the fetch has.</summary>
    Task Fetch(TimeSpan cacheExpiry);

    /// <summary>True when the fetched values differ from the active ones.</summary>
    bool Activate();

    /// <summary>A key that the active values lack reads as the type's default.</summary>
    RemoteValue GetValue(string key);
}

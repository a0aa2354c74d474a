using System.Text.Json;

namespace Featherbrain.Engine.Devices;

/// <summary>
/// Reads <see cref="FileName"/> in the data folder, else the configuration that ships with the game. A file that is not
/// one JSON object fails the fetch and changes nothing.
/// </summary>
public sealed class RemoteConfigFile(string shipped) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private Dictionary<string, JsonElement> fetched = [];
    private Dictionary<string, JsonElement> active = [];

    public RemoteConfigInfo Info { get; private set; } =
        new(FetchStatus.Pending, FetchFailureReason.None, DateTimeOffset.MinValue, DateTimeOffset.MinValue);

    /// <summary>A fetch before then is refused as too soon, for tests of the throttle.</summary>
    public DateTimeOffset ThrottledUntil { get; set; } = DateTimeOffset.MinValue;

    public Task Fetch(TimeSpan cacheExpiry)
    {
        var now = World.Current.Calendar.GetUtcNow();
        if (now < ThrottledUntil)
        {
            Info = Info with { LastFetchStatus = FetchStatus.Failure, LastFetchFailureReason = FetchFailureReason.Throttled, ThrottledEndTime = ThrottledUntil };
            return Task.CompletedTask;
        }

        try
        {
            fetched = Parse(ReadText());
            Info = Info with { LastFetchStatus = FetchStatus.Success, LastFetchFailureReason = FetchFailureReason.None, FetchTime = now };
            return Task.CompletedTask;
        }
        catch (Exception problem) when (problem is JsonException or IOException or UnauthorizedAccessException)
        {
            Info = Info with { LastFetchStatus = FetchStatus.Failure, LastFetchFailureReason = FetchFailureReason.Error };
            return Task.FromException(problem);
        }
    }

    public bool Activate()
    {
        bool changed = !fetched.OrderBy(pair => pair.Key).Select(pair => pair.Value.GetRawText())
            .SequenceEqual(active.OrderBy(pair => pair.Key).Select(pair => pair.Value.GetRawText()));
        active = fetched;
        return changed;
    }

    public RemoteValue GetValue(string key) => new(active.TryGetValue(key, out var value) ? value : null);

    private static Dictionary<string, JsonElement> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("The remote configuration is not an object.");
        }

        // A key given twice takes its last value, as the save files do, rather than failing the whole fetch.
        var values = new Dictionary<string, JsonElement>();
        foreach (var property in document.RootElement.EnumerateObject())
        {
            values[property.Name] = property.Value.Clone();
        }

        return values;
    }

    private string ReadText()
    {
        var path = UserData.Folder?.PathOf(FileName);
        return path is not null && File.Exists(path) ? File.ReadAllText(path) : shipped;
    }
}

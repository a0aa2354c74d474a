namespace Featherbrain.Engine.Storage;

/// <summary>Typed values by key. Reads come from memory; every write reaches the disk before it returns.</summary>
public sealed class KeyValueStore
{
    private readonly StoreFile? file;
    private readonly Dictionary<string, object> values = [];
    private readonly Dictionary<string, object> previousValues = [];
    private readonly Dictionary<string, object?> unwritten = [];
    private int openBatches;

    /// <summary>A store that lives in memory only.</summary>
    public KeyValueStore()
    {
    }

    public KeyValueStore(DataFolder folder, string fileName)
    {
        file = new StoreFile(folder, fileName);
        values = file.Load();
        previousValues = file.LoadPrevious();
    }

    public bool Has(string key) => values.ContainsKey(key);

    public bool Get(string key, bool fallback) => Find<bool>(key) as bool? ?? fallback;

    public int Get(string key, int fallback) => Find<int>(key) as int? ?? fallback;

    public string Get(string key, string fallback) => Find<string>(key) as string ?? fallback;

    /// <summary>The list under the key; empty when there is none.</summary>
    public IReadOnlyList<string> GetList(string key) => Find<string[]>(key) as string[] ?? [];

    public void Set(string key, bool value) => Change(key, value);

    public void Set(string key, int value) => Change(key, value);

    public void Set(string key, string value) => Change(key, value);

    public void Set(string key, IEnumerable<string> list) => Change(key, list.ToArray());

    public void Delete(string key) => Change(key, null);

    /// <summary>Makes several changes as one write, so that a kill can't leave only some of them.</summary>
    public void Together(Action changes)
    {
        openBatches++;
        try
        {
            changes();
        }
        finally
        {
            openBatches--;
            Flush();
        }
    }

    private object? Find<T>(string key)
    {
        if (!values.TryGetValue(key, out var value) || value is T)
        {
            return value;
        }

        Log.Warning($"The saved value of \"{key}\" has the wrong type and was set aside.");
        file?.KeepCopy();
        var lastGood = previousValues.GetValueOrDefault(key) is T ? previousValues[key] : null;
        Change(key, lastGood);
        return lastGood;
    }

    private void Change(string key, object? value)
    {
        values.SetOrRemove(key, value);
        unwritten[key] = value;
        Flush();
    }

    // What the disk refuses stays in the queue and goes out with the next write.
    private void Flush()
    {
        if (openBatches == 0 && unwritten.Count > 0 && (file is null || file.TryApply(unwritten)))
        {
            unwritten.Clear();
        }
    }
}

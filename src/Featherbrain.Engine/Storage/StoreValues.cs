namespace Featherbrain.Engine.Storage;

/// <summary>How a change is laid over a store's values, in memory and on disk alike.</summary>
internal static class StoreValues
{
    public static void SetOrRemove(this Dictionary<string, object> values, string key, object? value)
    {
        if (value is null)
        {
            values.Remove(key);
        }
        else
        {
            values[key] = value;
        }
    }
}

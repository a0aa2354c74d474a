/*
 * Converts a store's values to and from JSON. Parse turns each property of the root object into a
 * bool, int, string or string array, and keeps other JSON as raw text in a Foreign, which Format
 * writes back unchanged. StoreFile relies on both: a null from Parse marks an existing file as
 * damaged, and equal bytes from Format let it skip a write.
 */
using System.Text.Json;

namespace Featherbrain.Engine.Storage;

/// <summary>A store's file format: one JSON object of booleans, integers, strings and lists of strings.</summary>
internal static class StoreJson
{
    /// <summary>The values in the file, or null when it is cut short or garbled.</summary>
    public static Dictionary<string, object>? Parse(Stream file)
    {
        try
        {
            using var document = JsonDocument.Parse(file);
            var values = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                // A repeated name keeps its last value.
                values[property.Name] = ToValue(property.Value);
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // An empty file fails in the parser; a root that isn't an object, such as [], fails in
            // EnumerateObject.
            return null;
        }
    }

    public static byte[] Format(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        // Disposed before the bytes are taken, because that flushes the writer into the stream.
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            // A fixed order makes equal contents give equal bytes, whatever order the keys were
            // added in.
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                Write(writer, values[key]);
            }

            writer.WriteEndObject();
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// An empty array passes as a list of strings. 3000000000 doesn't fit an int, so it becomes a
    /// Foreign, as do 1.5, null and [1].
    /// </summary>
    private static object ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.Number when element.TryGetInt32(out var number) => number,
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Array when element.EnumerateArray().All(entry => entry.ValueKind == JsonValueKind.String) =>
            element.EnumerateArray().Select(entry => entry.GetString()!).ToArray(),
        _ => new Foreign(element.GetRawText()),
    };

    private static void Write(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int number:
                writer.WriteNumberValue(number);
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case string[] list:
                writer.WriteStartArray();
                Array.ForEach(list, writer.WriteStringValue);
                writer.WriteEndArray();
                break;
            case Foreign foreign:
                writer.WriteRawValue(foreign.Json);
                break;
        }
    }

    /// <summary>Sound JSON of a kind that no store writes. It costs only its own key, not the whole file.</summary>
    private sealed record Foreign(string Json);
}

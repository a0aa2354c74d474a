/*
 * Appends each event as one line of JSON to a file in the user data folder. LogEvent builds the
 * line only inside the folder's TryWrite callback, and Append makes room before writing it.
 * Without a data folder the event is dropped.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Featherbrain.Engine.Devices;

/// <summary>Keeps events as JSON lines in the data folder, dropping the older half when the file is full. Nothing is sent.</summary>
public sealed class AnalyticsFile(int maxBytes = 256 * 1024) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    /// <summary>
    /// Lets NaN and infinities be written as strings; by default the serializer throws on them.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public void LogEvent(string name, params (string Name, object? Value)[] parameters)
    {
        if (UserData.Folder is { } folder)
        {
            folder.TryWrite(() => Append(folder.PathOf(FileName), ToLine(name, parameters)));
        }
    }

    private static byte[] ToLine(string name, (string Name, object? Value)[] parameters)
    {
        using var line = new MemoryStream();
        // The inner block disposes the writer, which flushes its buffer into the stream before the
        // newline goes in.
        using (var writer = new Utf8JsonWriter(line))
        {
            writer.WriteStartObject();
            writer.WriteString("time", World.Current.Calendar.GetUtcNow());
            writer.WriteString("event", name);
            writer.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
            {
                writer.WritePropertyName(key);
                JsonSerializer.Serialize(writer, value, Options);
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        line.WriteByte((byte)'\n');
        return line.ToArray();
    }

    private void Append(string path, byte[] line)
    {
        if (File.Exists(path) && new FileInfo(path).Length + line.Length > maxBytes)
        {
            var content = File.ReadAllBytes(path).AsSpan();
            // Keeps the last maxBytes / 2 bytes (131072 of 262144), then cuts through the first
            // newline, since the tail may start mid-line. With no newline, IndexOf gives -1 and
            // the whole tail stays.
            var newer = content[Math.Max(0, content.Length - (maxBytes / 2))..];
            File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        }

        File.AppendAllBytes(path, line);
    }
}

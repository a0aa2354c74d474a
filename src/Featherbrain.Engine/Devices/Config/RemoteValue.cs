/*
 * Reads one JSON element as a number, a boolean or text by switching on its kind, without throwing
 * for a kind that does not fit. RemoteConfigFile.GetValue passes null for a key that is not
 * active, which gives 0, false or empty text.
 */
using System.Globalization;
using System.Text.Json;

namespace Featherbrain.Engine.Devices;

/// <summary>One configured value, read as the type the reader asks for. What does not read as that type gives its default.</summary>
public readonly record struct RemoteValue(JsonElement? Element)
{
    /// <summary>
    /// A number that is no whole long goes through double and loses its fraction, so 2.9 gives 2.
    /// The text "2.9" fails long.TryParse and gives 0.
    /// </summary>
    public long LongValue => Element switch
    {
        { ValueKind: JsonValueKind.Number } number when number.TryGetInt64(out var whole) => whole,
        { ValueKind: JsonValueKind.Number } number => (long)number.GetDouble(),
        { ValueKind: JsonValueKind.String } text when long.TryParse(text.GetString(), CultureInfo.InvariantCulture, out var parsed) => parsed,
        _ => 0,
    };

    public double DoubleValue => Element switch
    {
        { ValueKind: JsonValueKind.Number } number => number.GetDouble(),
        { ValueKind: JsonValueKind.String } text when double.TryParse(text.GetString(), CultureInfo.InvariantCulture, out var parsed) => parsed,
        _ => 0,
    };

    /// <summary>
    /// Numbers do not count as booleans: 1 gives false, and so does the text "1".
    /// </summary>
    public bool BooleanValue => Element switch
    {
        { ValueKind: JsonValueKind.True } => true,
        { ValueKind: JsonValueKind.String } text => bool.TryParse(text.GetString(), out var parsed) && parsed,
        _ => false,
    };

    /// <summary>
    /// Other kinds keep their JSON spelling, so 1.50 stays "1.50".
    /// </summary>
    public string StringValue => Element switch
    {
        { ValueKind: JsonValueKind.String } text => text.GetString() ?? "",
        { ValueKind: JsonValueKind.Null or JsonValueKind.Undefined } or null => "",
        { } other => other.GetRawText(),
    };
}

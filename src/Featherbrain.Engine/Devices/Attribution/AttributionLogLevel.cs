/*
 * Ranks log levels from most to least talkative; AttributionConfig defaults to Info.
 */
namespace Featherbrain.Engine.Devices;

public enum AttributionLogLevel
{
    Verbose,
    Debug,
    Info,
    Warn,
    Error,
    Suppress,
}

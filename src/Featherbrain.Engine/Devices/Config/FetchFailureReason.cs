/*
 * Tells why a fetch failed; None is zero, hence the default.
 */
namespace Featherbrain.Engine.Devices;

public enum FetchFailureReason
{
    None,
    Throttled,
    Error,
}

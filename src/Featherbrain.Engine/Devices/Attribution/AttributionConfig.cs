/*
 * Holds the token, environment and callbacks that IAttribution.Start receives. LocalAttribution
 * invokes SessionSucceeded and then AttributionChanged before Start returns, so handlers must be
 * set beforehand; null ones are skipped.
 */
namespace Featherbrain.Engine.Devices;

/// <summary>How the attribution service is started, and what it reports back.</summary>
public sealed class AttributionConfig(string appToken, AttributionEnvironment environment)
{
    public string AppToken { get; } = appToken;
    public AttributionEnvironment Environment { get; } = environment;
    public AttributionLogLevel LogLevel { get; set; } = AttributionLogLevel.Info;

    public Action<AttributionInfo>? AttributionChanged { get; set; }
    public Action<AttributionEventReport>? EventSucceeded { get; set; }
    public Action<AttributionEventReport>? EventFailed { get; set; }
    public Action<AttributionSessionReport>? SessionSucceeded { get; set; }
    public Action<AttributionSessionReport>? SessionFailed { get; set; }
    public Action<string?>? DeferredDeeplink { get; set; }
}

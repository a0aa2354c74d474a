namespace Featherbrain.Engine.Devices;

/// <summary>Where the install was attributed to. Fields without a value are null.</summary>
public sealed record AttributionInfo(
    string? TrackerName = null,
    string? TrackerToken = null,
    string? Network = null,
    string? Campaign = null,
    string? Adgroup = null,
    string? Creative = null,
    string? ClickLabel = null);

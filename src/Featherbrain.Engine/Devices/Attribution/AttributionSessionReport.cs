namespace Featherbrain.Engine.Devices;

/// <summary>What became of one tracked session.</summary>
public sealed record AttributionSessionReport(
    string? Message = null,
    string? Timestamp = null,
    string? Adid = null,
    string? JsonResponse = null,
    bool WillRetry = false);

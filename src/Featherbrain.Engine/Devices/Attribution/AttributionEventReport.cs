namespace Featherbrain.Engine.Devices;

/// <summary>What became of one tracked event.</summary>
public sealed record AttributionEventReport(
    string? Message = null,
    string? Timestamp = null,
    string? Adid = null,
    string? EventToken = null,
    string? CallbackId = null,
    string? JsonResponse = null,
    bool WillRetry = false);

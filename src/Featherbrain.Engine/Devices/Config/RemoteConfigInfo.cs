namespace Featherbrain.Engine.Devices;

/// <summary>How the last fetch went.</summary>
public sealed record RemoteConfigInfo(
    FetchStatus LastFetchStatus,
    FetchFailureReason LastFetchFailureReason,
    DateTimeOffset ThrottledEndTime,
    DateTimeOffset FetchTime);

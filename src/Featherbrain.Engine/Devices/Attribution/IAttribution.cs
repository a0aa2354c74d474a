namespace Featherbrain.Engine.Devices;

/// <summary>Where installs, sessions and ad revenue are attributed.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    void TrackAdRevenue(AdRevenue revenue);

    /// <summary>Answers with the device's advertising id, on a later frame.</summary>
    void GetAdid(Action<string> answer);
}

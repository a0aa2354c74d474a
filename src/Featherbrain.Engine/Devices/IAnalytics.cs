namespace Featherbrain.Engine.Devices;

/// <summary>Where named events go. It never fails towards its caller.</summary>
public interface IAnalytics
{
    /// <summary>Records an event. A parameter's value is a string, a number or a boolean.</summary>
    void LogEvent(string name, params (string Name, object? Value)[] parameters);
}

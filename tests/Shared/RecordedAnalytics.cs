using Featherbrain.Engine.Devices;

namespace Featherbrain.Tests;

/// <summary>Keeps every event in memory, for tests that read what was reported.</summary>
public sealed class RecordedAnalytics : IAnalytics
{
    public List<(string Name, (string Name, object? Value)[] Parameters)> Events { get; } = [];

    public void LogEvent(string name, params (string Name, object? Value)[] parameters) => Events.Add((name, parameters));

    public List<(string Name, (string Name, object? Value)[] Parameters)> Named(string name) => Events.FindAll(found => found.Name == name);
}

namespace Featherbrain.Workbench.Soak;

/// <summary>A count that may rise and fall with what is going on, but must not creep upwards.</summary>
/// <param name="slack">How far its quiet level may rise, as pools fill to their working size.</param>
internal sealed class Gauge(string name, int slack, Func<long> read)
{
    private readonly List<long> readings = [];

    /// <summary>Even the lowest reading of the last third is well above the highest of the first.</summary>
    public bool IsGrowing => readings.Count >= 6 && readings[^(readings.Count / 3)..].Min() > readings[..(readings.Count / 3)].Max() + slack;

    public void Read() => readings.Add(read());

    public override string ToString() => readings.Count == 0 ? $"{name} unread" : $"{name} {readings[0]} to {readings[^1]}";
}

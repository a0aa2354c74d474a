namespace Featherbrain.Workbench.Soak;

/// <summary>A count that may rise and fall with what is going on, but must not creep upwards.</summary>
/// <param name="slack">How far the mean of the later half of the readings may lie above that of the earlier half.</param>
internal sealed class Gauge(string name, long slack, Func<long> read)
{
    private const int FewestReadings = 6;

    private readonly List<long> readings = [];

    /// <summary>A leak, however slow, lifts the later half of the readings above the earlier half; a busy moment does not.</summary>
    public bool IsGrowing => readings.Count >= FewestReadings && Trend > slack;

    /// <summary>The mean of the later half of the readings less that of the earlier half.</summary>
    private double Trend => readings[^(readings.Count / 2)..].Average() - readings[..(readings.Count / 2)].Average();

    /// <summary>The means of the four quarters of the readings, which show where a count that fills up levels off.</summary>
    private IEnumerable<long> Quarters =>
        Enumerable.Range(0, 4).Select(quarter => (long)Math.Round(readings[(readings.Count * quarter / 4)..(readings.Count * (quarter + 1) / 4)].Average()));

    public void Read() => readings.Add(read());

    public override string ToString() => readings.Count switch
    {
        0 => $"{name} unread",
        < FewestReadings => $"{name} {readings[0]} to {readings[^1]}",
        _ => $"{name} {readings[0]} to {readings[^1]} (quarters {string.Join(" ", Quarters)}; halves {Trend:+0;-0;0} apart, {slack} allowed)",
    };
}

/*
 * Feeds made-up series of readings to a Gauge and checks whether it calls them growing. The gauge
 * fetches each value itself through the callback, which moves on by one at every call, so it may
 * not ask more often than there are readings.
 */
using Featherbrain.Workbench.Soak;

namespace Featherbrain.Playthroughs.Tools;

public sealed class GaugeTests
{
    /// <summary>
    /// The burst and the pool both reach 160, but only the pool is still there at the end. The leak
    /// climbs just 15 in all, three times the slack of 5.
    /// </summary>
    public static TheoryData<string, long[], bool> Hours => new()
    {
        { "steady, with busy moments", [100, 104, 98, 130, 101, 99, 103, 97, 125, 100, 102, 98], false },
        { "a slow leak", [100, 101, 103, 104, 105, 107, 108, 110, 111, 112, 114, 115], true },
        { "a burst that is let go", [100, 100, 100, 100, 100, 160, 100, 100, 100, 100, 100, 100], false },
        { "a pool that keeps its busiest moment", [100, 100, 100, 100, 100, 100, 100, 160, 160, 160, 160, 160], true },
        { "too few readings to tell", [100, 200, 300, 400, 500], false },
    };

    [Theory]
    [MemberData(nameof(Hours))]
    public void AGaugeTellsACreepFromTheUpsAndDownsOfPlay(string hour, long[] readings, bool isGrowing)
    {
        var next = 0;
        var gauge = new Gauge("things", slack: 5, () => readings[next++]);
        foreach (var _ in readings)
        {
            gauge.Read();
        }

        Assert.True(gauge.IsGrowing == isGrowing, $"{hour}: {gauge}");
    }
}

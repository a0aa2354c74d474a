/*
 * Checks that ticking the ad source allocates nothing while one slot is showing and another is
 * still loading.
 */
using Featherbrain.Engine.Devices;

namespace Featherbrain.Engine.Tests.Devices;

public sealed class DeviceTickTests : WorldTest
{
    [Fact]
    public void TheAdSourceTicksWithoutAllocatingWhileNothingIsDue()
    {
        var ads = (HouseAdSource)Device.Current.Ads;
        var banner = ads.Slot(AdFormat.Banner, "banner");
        var billboard = ads.Slot(AdFormat.Billboard, "billboard");
        var loads = 0;
        billboard.Loaded += () => loads++;
        banner.Load();
        billboard.Load();
        RunFrames(2);
        banner.Show();
        billboard.Show();
        RunFrames(2);
        // Set before the second load, so that it is still pending through all ten ticks and the
        // count of loads stays at 1 from the first.
        ads.LoadSeconds = 60;
        billboard.Destroy();
        billboard.Load();

        // The counter covers the current thread, so only the ticks may stand between its two
        // readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            ((IDeviceTicking)ads).Tick();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((AdSlotState.Showing, AdSlotState.Loading, 1), (banner.State, billboard.State, loads));
    }
}

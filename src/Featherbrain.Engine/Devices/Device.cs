namespace Featherbrain.Engine.Devices;

/// <summary>The machine's services as the game sees them. A host or a test may put its own behind any of them.</summary>
public sealed class Device : WorldSystem
{
    public static Device Current => World.Current.Get<Device>();

    public string AppVersion { get; set; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    public ILinks Links { get; set; } = new RecordedLinks();

    public IHaptics Haptics { get; set; } = new RecordedHaptics();

    public IAnalytics Analytics { get; set; } = new AnalyticsFile();
}

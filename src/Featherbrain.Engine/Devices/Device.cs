namespace Featherbrain.Engine.Devices;

/// <summary>The machine's services as the game sees them. A host or a test may put its own behind any of them.</summary>
public sealed class Device : WorldSystem
{
    public static Device Current => World.Current.Get<Device>();

    public string AppVersion { get; set; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>What the services behave as; a host that stands in for a phone says which.</summary>
    public DevicePlatform Platform { get; set; }

    /// <summary>The two-letter code of the system's language.</summary>
    public string SystemLanguage { get; set; } = "en";

    public ILinks Links { get; set; } = new RecordedLinks();

    public IHaptics Haptics { get; set; } = new RecordedHaptics();

    public IAnalytics Analytics { get; set; } = new AnalyticsFile();

    public IAttribution Attribution { get; set; } = new LocalAttribution();

    public IAdSource Ads { get; set; } = new HouseAdSource();

    public IConsent Consent { get; set; } = new LocalConsent();

    public IRemoteConfig RemoteConfig { get; set; } = new RemoteConfigFile("{}");

    public INotifications Notifications { get; set; } = new NotificationScheduleFile();

    public IPermissions Permissions { get; set; } = new RecordedPermissions();

    public JavaBridge Java { get; } = new();

    protected internal override void Attach(World world) => world.On(FramePhase.Routines, Tick);

    // One by one rather than from a list, which would be garbage every frame.
    private void Tick()
    {
        Tick(Ads);
        Tick(Consent);
        Tick(RemoteConfig);
        Tick(Java);
    }

    private static void Tick(object service) => (service as IDeviceTicking)?.Tick();
}

namespace Featherbrain.Content.Ads;

/// <summary>The keys and unit ids of the game's ad services. The house source accepts any, so these only tell the units apart.</summary>
public sealed record AdSettings
{
    public static AdSettings House { get; } = new();

    public string SdkKey { get; init; } = "featherbrain-house";
    public string BannerUnit { get; init; } = "zoo-banner";
    public string InterstitialUnit { get; init; } = "zoo-interstitial";
    public string RewardedUnit { get; init; } = "zoo-rewarded";
    public string AppOpenUnit { get; init; } = "zoo-app-open";
    public string MediumRectangleUnit { get; init; } = "zoo-rectangle";
    public string NetworkBannerUnit { get; init; } = "zoo-network-banner";
    public string[] NativeKeys { get; init; } = ["zoo-native-1", "zoo-native-2"];
    public string AttributionAppToken { get; init; } = "fbzoo0000001";
}

namespace Featherbrain.Engine.Devices;

/// <summary>The kinds of ad that an ad source serves.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
    MediumRectangle,
    NativeFullScreen,
    Billboard,
}

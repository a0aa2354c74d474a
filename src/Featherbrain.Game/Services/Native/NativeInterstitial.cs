/*
 * Shows full-screen native ads through a Java plugin and reports back through callbacks. OnStart
 * creates the plugin, gives it the keys and loads the first ad; ShowNativeFull then shows it and
 * stops game time. The plugin's answers arrive in OnJavaMessage, where a closed ad or a failed
 * show starts time again and leads to another load. When the plugin can't be created,
 * nativeAdUtils stays null and the calls to it are skipped.
 */
using System.Globalization;

namespace Featherbrain.Game.Services;

/// <summary>Drives one instance of the native full-screen ad plugin, and answers its messages.</summary>
public sealed class NativeInterstitial : Component, IJavaMessageReceiver
{
    public const string PluginClassName = "com.plovane.libnativead.nativead.NativeAdUtils";
    /// <summary>
    /// Retries allowed between two successful loads. Failed loads and failed shows draw on the same
    /// count.
    /// </summary>
    public const int maxRetries = 3;

    public JavaObject? nativeAdUtils;
    /// <summary>
    /// Must be set before OnStart, which passes it to the plugin ahead of the first load.
    /// </summary>
    public string nativeKeys = "";
    public int retryCount;
    public float retryDelay = 10;
    public Action? OnInterCloseEvent;
    public Action? OnInterLoadedEvent;
    public Action? OnInterLoadedFailEvent;

    /// <summary>Run once when a show fails, then cleared, so that whoever covered the game for the ad can uncover it.</summary>
    public Action? OnInterShowFailedEvent;

    public bool IsNativeFullLoaded() => nativeAdUtils is not null && nativeAdUtils.Call<bool>("isNativeFullLoaded");

    public void ShowNativeFull()
    {
        if (nativeAdUtils is null)
        {
            return;
        }

        nativeAdUtils.Call("showNativeFull", Object.Name);
        // Stops the game behind the ad. onAdClosed and onAdShowFailed set it back to 1; without a
        // plugin the method returns earlier, so the game isn't stopped with no message to restart
        // it.
        Time.Scale = 0;
    }

    public void LoadNativeAd() => nativeAdUtils?.Call("loadNativeFull", Object.Name);

    public void SetControlParram(bool v1, bool v2, bool v3, string? ctaPos, string? setCloseButtonSize)
    {
        if (nativeAdUtils is null)
        {
            return;
        }

        nativeAdUtils.Call("setControlParams", v1, v2, v3, ctaPos);
        nativeAdUtils.Call("setCloseButtonSize", setCloseButtonSize);
    }

    /// <summary>
    /// The plugin gets the number times a thousand: 5 is sent as 5000.
    /// </summary>
    public void setCloseButtonCountdownTimer(int sec) => nativeAdUtils?.Call("setCloseButtonCountdownTimer", sec * 1000);

    public void OnJavaMessage(string method, string argument)
    {
        switch (method)
        {
            case "onAdClosed":
                onAdClosed();
                break;
            case "onLoadSuccess":
                Log.Info("Tải xong quảng cáo interstital");
                // A successful load gives back the full number of retries.
                retryCount = 0;
                RunOnce(ref OnInterLoadedEvent);
                break;
            case "onAdShowFailed":
                onAdShowFailed();
                break;
            case "onLoadFail":
                Log.Info("Không tải được quảng cáo interstital");
                RetryLater();
                // Unlike the loaded, closed and show-failed callbacks, this one isn't cleared, so
                // it runs again at the next failed load.
                OnInterLoadedFailEvent?.Invoke();
                break;
            case "onAdLoading":
                Log.Info("Đang tải quảng cáo interstital");
                break;
            case "OnAdPaidEvent":
                OnAdPaidEvent(argument);
                break;
        }
    }

    /// <summary>The plugin's paid message: millionths and a currency code, joined by a bar.</summary>
    public void OnAdPaidEvent(string message)
    {
        Log.Info("On Ad Paid Event Inter");
        var parts = message.Split('|');
        // The invariant culture makes the point the decimal sign whatever the phone's language. A
        // message without exactly two parts, or with a first part that is no number, is logged and
        // not reported.
        if (parts.Length != 2 || !double.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var micros))
        {
            Log.Warning("OnAdPaidEvent received malformed message: " + message);
            return;
        }

        // For "2500|USD" this is 2500 / 1,000,000 = 0.0025.
        double amount = micros / 1_000_000;
        var record = new AdRevenue("admob_sdk");
        record.SetRevenue(amount, "USD");
        Device.Current.Attribution.TrackAdRevenue(record);
        Device.Current.Analytics.LogEvent("ad_impression", ("ad_platform", "nativeAd"), ("currency", parts[1]), ("value", amount));
        Log.Info("Inter Value:" + amount.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnStart()
    {
        nativeAdUtils = CreatePlugin();
        CallSetupNativeKey(nativeKeys);
        LoadNativeAd();
    }

    private static JavaObject? CreatePlugin()
    {
        try
        {
            return Device.Current.Java.FindClass(PluginClassName).New();
        }
        catch (JavaException)
        {
            // No plugin on this device: every call is skipped and no native ad is ever shown.
            return null;
        }
    }

    private static void RunOnce(ref Action? action)
    {
        // The field is emptied before the call, so a handler may set a new one for the next ad
        // without having it wiped afterwards.
        var once = action;
        action = null;
        once?.Invoke();
    }

    private void CallSetupNativeKey(string keys)
    {
        if (nativeAdUtils is null)
        {
            return;
        }

        var activity = Device.Current.Java.FindClass(JavaBridge.PlayerClassName).GetStatic("currentActivity");
        nativeAdUtils.Call("setupNativeKey", activity, keys);
    }

    private void onAdClosed()
    {
        Log.Info("Đóng quảng cáo");
        Time.Scale = 1;
        // The show didn't fail, so its failure handler is dropped unrun; left in place, it could
        // run at a later ad's failure.
        OnInterShowFailedEvent = null;
        RunOnce(ref OnInterCloseEvent);
        StartRoutine(ReloadNextFrame());
    }

    // The plugin leaves the game paused after a failed show; nothing else would let it go on.
    private void onAdShowFailed()
    {
        Log.Info("Không có quảng cáo để hiển thị interstital");
        Time.Scale = 1;
        // The reverse of onAdClosed: this show won't be closed, so the close handler is dropped
        // and the failure handler runs.
        OnInterCloseEvent = null;
        RunOnce(ref OnInterShowFailedEvent);
        RetryLater();
    }

    /// <summary>
    /// Plans a load after retryDelay seconds. With maxRetries 3, the first three failures in a row
    /// each plan one and the fourth plans none, until a successful load sets the count to 0.
    /// </summary>
    private void RetryLater()
    {
        if (retryCount < maxRetries)
        {
            retryCount++;
            Invoke(LoadNativeAd, retryDelay);
        }
    }

    private IEnumerator<Wait> ReloadNextFrame()
    {
        yield return Wait.NextFrame();
        LoadNativeAd();
    }
}

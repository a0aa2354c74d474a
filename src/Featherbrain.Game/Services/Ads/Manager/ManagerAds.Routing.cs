/*
 * Decides which full-screen ad answers a request for an interstitial: the mediation's, one native
 * ad or two in a row. ShowInterstitial chooses by the device language, the countdown
 * indexShowNative and the mode indexTypeShow, then hands on a callback to run when the ad ends.
 * IsAdsShowing is raised while such an ad is up, and the app-open ad's Closed handler reads it
 * before bringing back the banner.
 */
namespace Featherbrain.Game.Services;

public sealed partial class ManagerAds
{
    /// <summary>Sends the request to the mediation or to the native ads, as the remote configuration says.</summary>
    public void ShowInterstitial(Action? callback)
    {
        Action done = () => OnShowInterDone(callback);
        if (!IsNotVietnam())
        {
            ShowMediationInterstitial(done);
        }
        else if (indexShowNative >= 1)
        {
            ShowMediationInterstitial(done);
        }
        else if (indexTypeShow == 0)
        {
            Show2Native(nativeInterIngame1, nativeInterIngame2, done);
        }
        else if (indexTypeShow == 1)
        {
            ShowMediationInterstitial(() => Show1Native(callback));
        }
        else
        {
            ShowMediationInterstitial(done);
        }
    }

    public void ShowMediationInterstitial(Action? callback)
    {
        if (IsInterstitialReady())
        {
            indexShowNative -= 1;
            // Set before Show, because the slot's Closed event runs whatever is stored here. It
            // replaces the handler of the ad before.
            OnInterstitialClosed = () => callback?.Invoke();
            IsAdsShowing = true;
            interstitial!.Show();
            IsInterReady = false;
            HideBanners();
            Device.Current.Analytics.LogEvent("SHOW_INTER");
        }
        else
        {
            ShowBanner();
            IsAdsShowing = false;
            LoadInterstitial();
        }
    }

    public void Show2Native(NativeInterstitial? first, NativeInterstitial? second, Action? callback)
    {
        if (!activeNative || first is null || !first.IsNativeFullLoaded() || !IsNotVietnam())
        {
            return;
        }

        canvasChe?.SetActive(true);
        HideBanners();
        IsAdsShowing = true;
        // Closing the first ad opens the second if that one is loaded. Otherwise, and on any
        // failure event, EndNative takes the canvas down and runs the callback, so the sequence
        // ends the same way with one ad or two.
        first.OnInterCloseEvent = () =>
        {
            if (second is not null && second.IsNativeFullLoaded())
            {
                second.OnInterCloseEvent = () => EndNative(callback);
                second.OnInterShowFailedEvent = () => EndNative(callback);
                second.ShowNativeFull();
            }
            else
            {
                EndNative(callback);
            }
        };
        first.OnInterLoadedFailEvent = () => EndNative(callback);
        first.OnInterShowFailedEvent = () => EndNative(callback);
        first.ShowNativeFull();
    }

    public void Show1Native(Action? callback)
    {
        var first = nativeInterIngame1;
        if (!activeNative || first is null || !first.IsNativeFullLoaded())
        {
            ShowBanner();
            callback?.Invoke();
            IsAdsShowing = false;
        }
        else if (IsNotVietnam())
        {
            canvasChe?.SetActive(true);
            Action end = () =>
            {
                canvasChe?.SetActive(false);
                ShowBanner();
                IsAdsShowing = false;
            };
            first.OnInterCloseEvent = end;
            first.OnInterLoadedFailEvent = end;
            first.OnInterShowFailedEvent = end;
            first.ShowNativeFull();
        }
    }

    public bool IsNotVietnam()
    {
        // Judged by the system language, not by where the device is; only the exact code "vi"
        // counts.
        bool notVietnamese = Device.Current.SystemLanguage != "vi";
        Log.Info("----------------" + notVietnamese);
        return notVietnamese;
    }

    private void OnShowInterDone(Action? callback)
    {
        ShowBanner();
        callback?.Invoke();
        // Lowered last, so IsAdsShowing is still true while the callback runs.
        IsAdsShowing = false;
    }

    private void EndNative(Action? callback)
    {
        canvasChe?.SetActive(false);
        callback?.Invoke();
    }
}

namespace Featherbrain.Game.Services;

/// <summary>The door through which the game asks for ads. Marketing and editor builds show none and grant every reward at once.</summary>
public sealed class CustomManagerAds : Singleton<CustomManagerAds>
{
    public bool offAds;
    public bool offReward;

    // A world built without the loading scene has no ad manager, and so no ads.
    private static ManagerAds? Manager => ManagerAds.HasInstance ? ManagerAds.ins : null;

    /// <summary>Marketing and editor builds show no ads at all, the app-open ad included.</summary>
    public static bool IsAdFreeBuild =>
        CustomScriptingDefine.Contains(ScriptingDefine.Marketing) || CustomScriptingDefine.Contains(ScriptingDefine.Editor);

    public void OpenBanner()
    {
        if (offAds)
        {
            Log.Info("Ads are off. Skipping Banner.");
            return;
        }

        Manager?.ShowBanner();
        Log.Info("OpenBanner");
    }

    public void HideBanner() => Manager?.HideBanners();

    public void OpenInter()
    {
        Log.Info("CanShowInter");
        if (offAds)
        {
            Log.Info("Ads are off. Skipping Interstitial.");
            return;
        }

        Manager?.ShowInterstitial(null);
        Log.Info("Open Inter");
    }

    /// <summary>Calls back once the reward is earned, and never when no rewarded ad is ready or the player leaves before it.</summary>
    public void OpenReward(Action callback)
    {
        if (IsAdFreeBuild && offReward)
        {
            callback();
            return;
        }

        if (Manager is not { } manager || !manager.IsRewardedAdReady())
        {
            return;
        }

        manager.ShowRewarded(_ => callback());
        Log.Info("Open Rewarded Ad");
    }

    public void OpenMRec()
    {
        if (offAds || Manager is not { } manager)
        {
            return;
        }

        manager.SetLeftPosition();
        manager.ShowMRecAds();
        HideBanner();
    }

    public void CloseMRec()
    {
        Manager?.HideMRecAds();
        OpenBanner();
    }

    public bool CanShowAds() => !offAds;

    public void DestroyBanner()
    {
    }

    protected override void OnWake()
    {
        offAds = false;
        if (IsAdFreeBuild)
        {
            offAds = true;
            offReward = true;
        }

        if (CustomScriptingDefine.Contains(ScriptingDefine.Release) && !CustomScriptingDefine.Contains(ScriptingDefine.Editor))
        {
            Log.IsEnabled = false;
        }
    }
}

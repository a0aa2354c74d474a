namespace Featherbrain.Game.Services;

/// <summary>The door through which the game asks for ads. Marketing and editor builds show none and grant every reward at once.</summary>
public sealed class CustomManagerAds : Singleton<CustomManagerAds>
{
    public bool offAds;
    public bool offReward;

    private static bool IsAdFreeBuild =>
        CustomScriptingDefine.Contains(ScriptingDefine.Marketing) || CustomScriptingDefine.Contains(ScriptingDefine.Editor);

    public bool CanShowAds() => !offAds;

    /// <summary>Calls back once the reward is earned, and never when no rewarded ad is ready. With no ad manager, none ever is.</summary>
    public void OpenReward(Action callback)
    {
        if (IsAdFreeBuild && offReward)
        {
            callback();
        }
    }

    protected override void OnWake()
    {
        offAds = IsAdFreeBuild;
        offReward |= IsAdFreeBuild;
        if (CustomScriptingDefine.Contains(ScriptingDefine.Release) && !CustomScriptingDefine.Contains(ScriptingDefine.Editor))
        {
            Log.IsEnabled = false;
        }
    }
}

/*
 * Works out hasUserConsent when the ad services start. StartConsent starts the ad networks and
 * then reads the stored consent string; if that is enough the flow ends there, otherwise
 * ResetConsent asks the consent service for fresh information. An answer without an error passes
 * through OnConsentInfoUpdated to the form and on to OnConsentFormDone, which loads the
 * interstitial and the rewarded ad.
 */
namespace Featherbrain.Game.Services;

public sealed partial class ManagerAds
{
    private const string AdditionalConsentKey = "IABTCF_AddtlConsent";
    private const string PartnerId = "2878";

    private static IConsent Consent => Device.Current.Consent;

    /// <summary>True when the stored additional-consent string names the partner or is long enough to hold a choice.</summary>
    public bool isCMPConsent()
    {
        string consent;
        switch (Device.Current.Platform)
        {
            case DevicePlatform.IPhone:
                consent = UserData.Preferences.Get(AdditionalConsentKey, "");
                break;
            case DevicePlatform.Android:
                consent = Kv.Utils.PlayerPrefsNative.GetString(AdditionalConsentKey, "");
                break;
            // Platforms other than the two phones have no string to read and count as consenting,
            // so StartConsent never opens the form there.
            default:
                return true;
        }

        Log.Error("CMPString: " + consent);
        return consent.Contains(PartnerId, StringComparison.Ordinal) || consent.Length > 3;
    }

    public void StartConsent()
    {
        Log.Error("CMP: START :isCMPConsent: " + isCMPConsent());
        InitLoadAds();
        if (isCMPConsent())
        {
            hasUserConsent = true;
        }
        else
        {
            ResetConsent();
        }
    }

    public void ResetConsent()
    {
        Consent.Reset();
        Consent.RequestInfoUpdate(isUnderAgeOfConsent: false, OnConsentInfoUpdated);
    }

    public void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            hasUserConsent = true;
            LoadInterstitial();
            LoadRewardedAd();
            Log.Error(error);
            return;
        }

        // Game time stands still while the form is up. Both ways out of OnConsentFormDone set the
        // scale to 1, whatever it was before.
        Time.Scale = 0;
        Consent.LoadAndShowFormIfRequired(OnConsentFormDone);
    }

    private void OnConsentFormDone(string? error)
    {
        if (error is not null)
        {
            Time.Scale = 1;
            hasUserConsent = true;
            LoadAds();
            Log.Error(error);
            return;
        }

        // Stays false unless ads may be requested; the stored string is then read anew, now that
        // the form is done.
        bool consent = false;
        if (Consent.CanRequestAds)
        {
            Log.Error("CMP: START 03 : " + isCMPConsent());
            consent = isCMPConsent();
        }

        hasUserConsent = consent;
        Time.Scale = 1;
        LoadAds();
    }
}

namespace Featherbrain.Engine.Devices;

/// <summary>
/// A real consent dialog, drawn by the game while <see cref="IsFormShowing"/>, whose answer is kept in the preferences
/// as the additional-consent string. Tests can make the update or the form fail.
/// </summary>
public sealed class LocalConsent : IConsent
{
    public const string AdditionalConsentKey = "IABTCF_AddtlConsent";

    /// <summary>What an agreement stores: it names the ad partner that the game checks for.</summary>
    public const string AgreedString = "2~2878.3~dv.45";

    /// <summary>A refusal is stored as well, so that a form is not owed; it is too short to pass.</summary>
    public const string RefusedString = "2~";

    private Action<string?>? formDone;
    private bool isInfoUpdated;

    public bool FailsUpdate { get; set; }
    public bool FailsForm { get; set; }

    public bool CanRequestAds => isInfoUpdated && UserData.Preferences.Has(AdditionalConsentKey);
    public bool IsFormShowing => formDone is not null;

    public void Reset()
    {
        isInfoUpdated = false;
        UserData.Preferences.Delete(AdditionalConsentKey);
    }

    public void RequestInfoUpdate(bool isUnderAgeOfConsent, Action<string?> done)
    {
        isInfoUpdated = !FailsUpdate;
        done(FailsUpdate ? "The consent information could not be updated." : null);
    }

    public void LoadAndShowFormIfRequired(Action<string?> done)
    {
        if (FailsForm)
        {
            done("The consent form could not be loaded.");
        }
        else if (UserData.Preferences.Has(AdditionalConsentKey))
        {
            done(null);
        }
        else
        {
            formDone = done;
        }
    }

    /// <summary>The player's choice in the dialog.</summary>
    public void Answer(bool agrees)
    {
        if (formDone is not { } done)
        {
            return;
        }

        formDone = null;
        UserData.Preferences.Set(AdditionalConsentKey, agrees ? AgreedString : RefusedString);
        done(null);
    }
}

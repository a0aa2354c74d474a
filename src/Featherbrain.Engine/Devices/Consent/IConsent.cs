namespace Featherbrain.Engine.Devices;

/// <summary>The consent form and what it remembers. Completions carry an error text, or null.</summary>
public interface IConsent
{
    /// <summary>Whether ads may be requested, after the last update or form.</summary>
    bool CanRequestAds { get; }

    /// <summary>Forgets the stored answer.</summary>
    void Reset();

    void RequestInfoUpdate(bool isUnderAgeOfConsent, Action<string?> done);

    /// <summary>Shows the form when one is needed, and completes at once when none is.</summary>
    void LoadAndShowFormIfRequired(Action<string?> done);
}

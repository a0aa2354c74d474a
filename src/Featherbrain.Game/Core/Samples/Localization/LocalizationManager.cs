using System.Text.Json;

namespace Jx.Localization;

/// <summary>A bare table of texts for each language. The game's own screens use <see cref="Localizer"/>.</summary>
public sealed class LocalizationManager
{
    private Dictionary<string, string> languageCache = [];

    public LocalizationManager() => LoadLocalization();

    public event Action? OnLocalizationChanged;

    public SystemLanguage CurrentLanguage { get; private set; } = SystemLanguage.English;

    /// <summary>A language without a resource has an empty table.</summary>
    public void LoadLocalization()
    {
        var json = Resources.Load<string>($"Localization/{CurrentLanguage}") ?? "{}";
        languageCache = JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [];
    }

    public string LoadAssets(string id) => Localize(id);

    public string Localize(string key) => languageCache.GetValueOrDefault(key, string.Empty);

    public void ChangeLanguage(SystemLanguage language)
    {
        CurrentLanguage = language;
        LoadLocalization();
        OnLocalizationChanged?.Invoke();
    }
}

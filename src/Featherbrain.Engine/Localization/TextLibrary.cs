namespace Featherbrain.Engine.Localization;

/// <summary>The loaded languages and the player's choice among them.</summary>
public sealed class TextLibrary : WorldSystem
{
    private const string PreferenceKey = "Language";

    internal event Action? Changed;

    internal IReadOnlyList<Language> Languages { get; private set; } = [];

    internal Language? Current { get; private set; }

    /// <summary>
    /// Starts in the remembered language, else in the system's, else in the first, which also stands in for missing terms.
    /// </summary>
    public void Load(IReadOnlyList<Language> languages, string systemLanguageCode)
    {
        Languages = languages;
        string remembered = UserData.Preferences.Get(PreferenceKey, "");
        Current = Find(language => language.Code == remembered) ?? Find(language => language.Code == systemLanguageCode) ?? languages[0];
        Changed?.Invoke();
    }

    internal void Choose(string name)
    {
        if (Find(language => language.Name == name) is not { } chosen || chosen == Current)
        {
            return;
        }

        Current = chosen;
        UserData.Preferences.Set(PreferenceKey, chosen.Code);
        Changed?.Invoke();
    }

    internal string Translate(string term) =>
        Current is null ? term : Current.Terms.GetValueOrDefault(term) ?? Languages[0].Terms.GetValueOrDefault(term) ?? term;

    private Language? Find(Func<Language, bool> matches) => Languages.FirstOrDefault(language => language.IsEnabled && matches(language));
}

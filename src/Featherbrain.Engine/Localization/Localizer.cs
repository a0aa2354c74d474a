namespace Featherbrain.Engine.Localization;

/// <summary>Turns terms into text in the player's language.</summary>
public static class Localizer
{
    /// <summary>Raised after the language has changed.</summary>
    public static event Action? Changed
    {
        add => Library.Changed += value;
        remove => Library.Changed -= value;
    }

    /// <summary>The names of the languages on offer, each in itself.</summary>
    public static string[] Languages => [.. Library.Languages.Where(language => language.IsEnabled).Select(language => language.Name)];

    /// <summary>The name of the language in use. Setting it is remembered; an unknown name is ignored.</summary>
    public static string CurrentLanguage
    {
        get => Library.Current?.Name ?? "";
        set => Library.Choose(value);
    }

    private static TextLibrary Library => World.Current.Get<TextLibrary>();

    /// <summary>The term in the current language, else in the first language, else the term itself.</summary>
    public static string Translate(string? term) => Library.Translate(term ?? "");

    /// <summary>The term in the language with this code, whatever the player has chosen; else the term itself.</summary>
    public static string TranslateTo(string languageCode, string term) =>
        Library.Languages.FirstOrDefault(language => language.Code == languageCode)?.Terms.GetValueOrDefault(term) ?? term;
}

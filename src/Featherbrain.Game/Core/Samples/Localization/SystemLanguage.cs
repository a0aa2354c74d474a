namespace Jx.Localization;

/// <summary>The languages that a <see cref="LocalizationManager"/> can ask for. A table's resource is named after its value.</summary>
public enum SystemLanguage
{
    English,
    Spanish,
    Vietnamese,
}

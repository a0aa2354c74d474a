namespace Featherbrain.Engine.Localization;

/// <summary>A language: its two-letter code, its own name for itself, and its text for each term.</summary>
public sealed record Language(string Code, string Name, IReadOnlyDictionary<string, string> Terms, bool IsEnabled = true);

using System.Text.Json;

namespace Featherbrain.Content.Text;

/// <summary>The game's texts. Each feature keeps one file of terms for each language: Text/LANGUAGE/feature.json.</summary>
public static class Texts
{
    /// <summary>The first one stands in for any term that another lacks.</summary>
    public static IReadOnlyList<Language> Languages { get; } = [Read("en", "English"), Read("es", "Español"), Read("vi", "Tiếng Việt")];

    private static Language Read(string code, string name)
    {
        var assembly = typeof(Texts).Assembly;
        var terms = new Dictionary<string, string>();
        foreach (string file in assembly.GetManifestResourceNames().Where(file => file.Replace('\\', '/').StartsWith($"Text/{code}/")))
        {
            using var stream = assembly.GetManifestResourceStream(file)!;
            using var document = JsonDocument.Parse(stream);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (!terms.TryAdd(entry.Name, entry.Value.GetString()!))
                {
                    throw new InvalidDataException($"{file} gives the term '{entry.Name}' a second text.");
                }
            }
        }

        return new Language(code, name, terms);
    }
}

/*
 * Draws or records the exhibits whose names match, one after another on a single easel, or just
 * prints their names. Find collects them by reflection from the exhibit sources in the assembly,
 * so a new source needs no registration here. A run that shows them exits with 0 only when at
 * least one matched and none failed.
 */
using System.CommandLine;

namespace Featherbrain.Workbench.Verbs;

/// <summary>Writes a picture or a sound file for every exhibit.</summary>
internal static class GalleryVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the files go." };
        var only = new Option<string[]>("--only") { Description = "Only exhibits whose name contains this. May be repeated." };
        var list = new Option<bool>("--list") { Description = "Prints the names and draws nothing." };
        var debug = new Option<bool>("--debug") { Description = "Adds the components' debug drawings." };
        var software = new Option<bool>("--software") { Description = "Draws the way the game does without a graphics card." };
        var command = new Command("gallery", "Draws models, clips, effects, screens and views, and records sounds.")
        {
            folder, only, list, debug, software,
        };
        command.SetAction(given =>
        {
            var exhibits = Find(given.GetValue(only) ?? []);
            // Listing returns before the easel is made, and with 0 even when no name matched.
            if (given.GetValue(list))
            {
                exhibits.ForEach(exhibit => Console.WriteLine(exhibit.Name));
                return 0;
            }

            using var easel = new Easel(given.GetRequiredValue(folder), given.GetValue(debug), given.GetValue(software));
            // Counting is what does the showing: TryShow is called for each exhibit in order, and
            // one that returns false does not keep the later ones from their turn.
            var failed = exhibits.Count(exhibit => !easel.TryShow(exhibit));
            Console.WriteLine(exhibits.Count == 0 ? "No exhibit has such a name." : $"{exhibits.Count} exhibits, {failed} failed.");
            return exhibits.Count > 0 && failed == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Each source is made by Activator and so needs a public constructor without parameters. An
    /// empty list of names lets everything through.
    /// </summary>
    private static List<Exhibit> Find(string[] wanted) =>
    [
        .. typeof(IExhibitSource).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IExhibitSource)) && !type.IsAbstract)
            .SelectMany(type => ((IExhibitSource)Activator.CreateInstance(type)!).Exhibits)
            .Where(exhibit => wanted.Length == 0 || wanted.Any(part => exhibit.Name.Contains(part, StringComparison.OrdinalIgnoreCase)))
            .OrderBy(exhibit => exhibit.Name, StringComparer.Ordinal),
    ];
}

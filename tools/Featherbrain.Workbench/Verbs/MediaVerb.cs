using System.CommandLine;
using Featherbrain.Workbench.Media;

namespace Featherbrain.Workbench.Verbs;

/// <summary>Draws the README's pictures: a few moments of play and the frames of a short flight.</summary>
internal static class MediaVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the PNG files go." };
        var command = new Command("media", "Draws the README's screenshots and the frames of its moving picture.") { folder };
        command.SetAction(given =>
        {
            using var easel = new Easel(given.GetRequiredValue(folder), showsDebugLines: false, asSoftware: false);
            var failed = StorePictures.All.Count(exhibit => !easel.TryShow(exhibit));
            return failed == 0 ? 0 : 1;
        });
        return command;
    }
}

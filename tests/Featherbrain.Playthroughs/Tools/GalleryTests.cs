/*
 * Runs the workbench's gallery as a child process and compares it with the sound table: first its
 * listing against every clip, then two recorded files against their samples. Both runs are given
 * the temporary folder, which Dispose deletes with all that was written.
 */
using Featherbrain.Content.Sounds;
using Featherbrain.Playthroughs.Window;

namespace Featherbrain.Playthroughs.Tools;

public sealed class GalleryTests : IDisposable
{
    private const int WavHeaderBytes = 44;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("featherbrain");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheGalleryRecordsEveryClipThatTheSoundTablePlays()
    {
        using var listing = ChildProcess.Workbench(null, "gallery", folder.FullName, "--list", "--only", "sound-");
        var listed = listing.Succeed().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // An entry gives its main clip first and then its variations, which may be null.
        var played = SoundTable.Create().audioClips.SelectMany(entry => (entry.variations ?? []).Prepend(entry.clip!)).ToList();

        Assert.All(played, clip => Assert.Contains(listed, name => name.EndsWith($"-{clip.Name}", StringComparison.Ordinal)));

        var greeting = VisitorVoice.Lass.Prefix + "Greeting";
        using var recording = ChildProcess.Workbench(null, "gallery", folder.FullName, "--only", $"-{greeting}");
        Assert.EndsWith("2 exhibits, 0 failed.", recording.Succeed().Trim());
        var files = folder.GetFiles("*.wav");
        Assert.Equal(2, files.Length);
        Assert.All(files, file =>
        {
            // Single also fails when two clips in the table fit the file's name, so the match has
            // to be unique.
            var clip = played.Single(clip => file.Name.EndsWith($"-{clip.Name}.wav", StringComparison.Ordinal));
            // Samples take two bytes each: a clip of 1000 makes a file of 2044 bytes.
            Assert.Equal(WavHeaderBytes + (clip.Samples.Length * sizeof(short)), file.Length);
        });
    }
}

/*
 * Runs the game and the workbench as separate processes and judges them from outside, by exit
 * code, printed text, window size or the pixels of a saved picture. Tests that need a window start
 * a VirtualDisplay first and hand its name to the process, then steer that window through xdotool.
 * Locals declared with using are disposed in reverse, so the process goes before the display it
 * draws on. The temporary folder belongs to one test case, since xUnit builds a new instance for
 * each, and is deleted last.
 */
using Featherbrain.Desktop.Hosting;

namespace Featherbrain.Playthroughs.Window;

public sealed class WindowTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("featherbrain");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(null)]
    [InlineData(":4711")]
    public void WithoutADisplayTheGameSaysSoInOneLine(string? display)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        using var game = ChildProcess.Game(display, "--data", folder.FullName);

        var (exitCode, output, errors) = game.Finish();

        Assert.Equal(2, exitCode);
        // Both streams are joined, so the message may come on either, but a second line, such as a
        // stack trace, fails the test.
        Assert.Contains("display", Assert.Single((output + errors).Trim().Split('\n')));
    }

    [Theory]
    [InlineData("--fly")]
    [InlineData("--flavour=Mint")]
    [InlineData("--width=3")]
    [InlineData("--data=")]
    [InlineData("--seed=banana")]
    public void ABadOptionGivesTheUsage(string option)
    {
        // No display is given, yet the expected code is 1 and not the 2 of a missing display, so
        // the option has to be refused before a window is tried.
        using var game = ChildProcess.Game(null, option);

        var (exitCode, output, _) = game.Finish();

        Assert.Equal(1, exitCode);
        Assert.Contains("--seed", output);
    }

    [Fact]
    public void TheGameOpensAWindowAndQuitsCleanlyWhenToldTo()
    {
        using var display = new VirtualDisplay();
        using var game = ChildProcess.Game(display.Name, "--data", folder.FullName, "--width", "800", "--height", "450");

        // FindWindow blocks until the window is visible, so the game is surely up before the kill
        // below.
        Assert.Contains("800x450", display.Xdotool("getwindowgeometry", display.FindWindow()));
        Thread.Sleep(TimeSpan.FromSeconds(2));
        // Without a named signal, kill sends SIGTERM, which the game must answer by ending with
        // code 0.
        using var request = new ChildProcess(null, "kill", $"{game.Id}");

        var (exitCode, _, errors) = game.Finish();
        Assert.DoesNotContain("Exception", errors);
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public void F11FillsTheScreenAndGivesTheWindowBackAndTheGameLivesThroughAResize()
    {
        using var display = new VirtualDisplay();
        using var game = ChildProcess.Game(display.Name, "--data", folder.FullName, "--width", "800", "--height", "450");
        var window = display.FindWindow();

        // Keys go to whichever window has the focus, so it is set first; the second F11 relies on
        // it still being there.
        display.Xdotool("windowfocus", "--sync", window, "key", "F11");
        // 1280x720 is the whole screen that VirtualDisplay gives its server.
        AssertBecomes("1280x720", display, window);
        display.Xdotool("key", "F11");
        AssertBecomes("800x450", display, window);
        display.Xdotool("windowsize", window, "960", "540");
        Thread.Sleep(TimeSpan.FromSeconds(1));

        using var request = new ChildProcess(null, "kill", $"{game.Id}");
        var (exitCode, _, errors) = game.Finish();
        Assert.DoesNotContain("Exception", errors);
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public void TheYardIsDrawnInAWindowThatWasResized()
    {
        var path = Path.Combine(folder.FullName, "yard.png");
        using var display = new VirtualDisplay();
        using var yard = ChildProcess.Workbench(display.Name, "yard", "--seconds", "2", "--shot", path);
        // The resize must land within the yard's two seconds, before the picture is saved; the
        // size check below fails otherwise.
        display.Xdotool("windowsize", display.FindWindow(), "960", "540");
        yard.Succeed();

        var picture = Studio.LoadPng(path);

        Assert.Equal((960, 540), (picture.Width, picture.Height));
        AssertShows(picture, "sky", Palette.Sky, new Rect(0, 0, 1, 0.3f), tolerance: 0.2f);
        AssertShows(picture, "sunlit sand", Palette.Sand, new Rect(0, 0.7f, 1, 0.3f));
        AssertShows(picture, "the greeter's shadow", Color.Hex(0xA59D89), new Rect(0.35f, 0.6f, 0.15f, 0.2f));
        AssertShows(picture, "the greeter's shirt", Palette.Orange, new Rect(0.25f, 0.4f, 0.25f, 0.25f));
        AssertShows(picture, "the outline", Color.Green, new Rect(0.45f, 0.6f, 0.25f, 0.35f));
        AssertShows(picture, "the panel's words", Palette.Ink, new Rect(0.35f, 0.07f, 0.3f, 0.045f), tolerance: 0.2f);
    }

    [Fact]
    public void AMeshWithMoreVerticesThanTwoBytesCountIsDrawn()
    {
        using var display = new VirtualDisplay();
        using var gallery = ChildProcess.Workbench(display.Name, "gallery", folder.FullName, "--only", "yard-wide-mesh");
        gallery.Succeed();

        var picture = Studio.LoadPng(Path.Combine(folder.FullName, "yard-wide-mesh.png"));

        AssertShows(picture, "the board", Color.Magenta, new Rect(0.05f, 0.2f, 0.9f, 0.5f));
    }

    private static void AssertBecomes(string size, VirtualDisplay display, string window)
    {
        var geometry = "";
        // Polls for at least five seconds, 50 waits of 0.1 s, because the resize happens in
        // another process. The empty start forces at least one reading.
        for (var tries = 0; tries < 50 && !geometry.Contains(size); tries++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(0.1));
            geometry = display.Xdotool("getwindowgeometry", window);
        }

        Assert.Contains(size, geometry);
    }

    /// <param name="area">In shares of the picture, from its top left.</param>
    private static void AssertShows(Texture picture, string what, Color color, Rect area, float tolerance = 0.08f)
    {
        // Positions become shares, so at 960x540 pixel (480, 270) is tested as (0.5, 0.5). The
        // colour distance spans all four channels, alpha included.
        var matches =
            from x in Enumerable.Range(0, picture.Width)
            from y in Enumerable.Range(0, picture.Height)
            where area.Contains(new Vector2((float)x / picture.Width, (float)y / picture.Height))
            where Vector4.Distance(picture[x, y].ToVector(), color.ToVector()) < tolerance
            select x;
        Assert.True(matches.Count() >= 40, $"The picture does not show {what}.");
    }
}

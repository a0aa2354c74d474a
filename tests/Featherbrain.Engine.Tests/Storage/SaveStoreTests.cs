/*
 * Checks that saved values outlast restarts, damaged files, blocked folders and simultaneous
 * writers, and that the analytics file stays within its size. Each test works in its own scratch
 * folder. Opening another store on the same file stands for the next program start, since it can
 * know just what reached the disk. Damage is made by writing to the file directly between two
 * openings.
 */
using CsCheck;
using Featherbrain.Engine.Devices;

namespace Featherbrain.Engine.Tests.Storage;

public sealed class SaveStoreTests : WorldTest
{
    private readonly ScratchFolder folder = new();

    private string SavePath => folder.PathOf("save.json");

    public override void Dispose()
    {
        // The world is closed first, while its folder still exists.
        base.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void EveryKindOfValueIsThereAtTheNextStart()
    {
        var store = Open();
        // The trailing space belongs to the key: it must be found with it and not without it.
        store.Set("flag ", true);
        store.Set("count", -3);
        store.Set("text", "Vẹt \"đỏ\"");
        store.Set("list", ["a", "b"]);
        store.Set("gone", "");
        store.Delete("gone");

        var next = Open();
        Assert.Equal((true, -3, "Vẹt \"đỏ\""), (next.Get("flag ", false), next.Get("count", 0), next.Get("text", "")));
        Assert.Equal(["a", "b"], next.GetList("list"));
        Assert.Equal(7, next.Get("gone", 7));
        Assert.False(next.Has("gone") || next.Has("flag"));
    }

    /// <summary>
    /// The cases are an empty file, one cut short, an array in place of an object, a lone
    /// surrogate, and values that aren't whole numbers.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"index\": 2")]
    [InlineData("[2]")]
    [InlineData("{\"index\": \"\\ud800\"}")]
    [InlineData("{\"index\": \"two\"}")]
    [InlineData("{\"index\": 2.5}")]
    [InlineData("{\"index\": null}")]
    public void ADamagedSaveFallsBackToTheOneBeforeAndIsSetAside(string damage)
    {
        var store = Open();
        store.Set("index", 1);
        // The second write moves the state with index 1 into the file before, which is what
        // recovery finds.
        store.Set("index", 2);
        File.WriteAllText(SavePath, damage);

        var recovered = Open();
        Assert.Equal(1, recovered.Get("index", 0));
        // Writing after recovery must build on the recovered values, so index is still 1 at the
        // next opening.
        recovered.Set("other", true);

        Assert.Equal(1, Open().Get("index", 0));
        // The damaged text is preserved unchanged, in a single file of its own.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "*.damaged-*"))));
    }

    [Fact]
    public void MendingAWrongTypeKeepsTheGoodFileBeforeIt()
    {
        var store = Open();
        store.Set("index", 1);
        store.Set("index", 2);
        File.WriteAllText(SavePath, "{\"index\": \"two\"}");
        // Reading as a number reveals the wrong type and falls back to 1. If the mend then kept
        // the bad file as the previous one, the next damage would leave no good value.
        Assert.Equal(1, Open().Get("index", 0));

        File.WriteAllText(SavePath, "{\"index\": ");

        Assert.Equal(1, Open().Get("index", 0));
    }

    [Fact]
    public void NoGarblingOfBothFilesStopsTheStore()
    {
        var sound = """{"flag":true,"index":12,"list":["a","é"],"text":"x\n"}"""u8.ToArray();
        // Overwrites one to three bytes at random places. One thread is used because all samples
        // share the same two files.
        Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte).Array[1, 3].Sample(
            flips =>
            {
                var bytes = sound.ToArray();
                Array.ForEach(flips, flip => bytes[flip.Item1] = flip.Item2);
                File.WriteAllBytes(SavePath, bytes);
                // The previous file is cut off at the first changed position, which may leave it
                // empty.
                File.WriteAllBytes(SavePath + ".previous", bytes[..flips[0].Item1]);

                var store = Open();
                // The values may be anything after such damage; what counts is that reading
                // doesn't throw and that the next write holds.
                _ = (store.Get("flag", false), store.GetList("list"), store.Get("text", ""));
                store.Set("index", 99);
                Assert.Equal(99, Open().Get("index", 0));
            },
            iter: 100,
            threads: 1);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGivesOneWarningAndCatchesUpLater()
    {
        var blocked = folder.PathOf("blocked");
        // A file occupies the folder's path, so the folder can't be created.
        File.WriteAllText(blocked, "a file where the folder should be");
        UserData.Open(blocked);

        UserData.Saves.Set("index", 4);
        UserData.Preferences.Set("language", "vi");
        Device.Current.Analytics.LogEvent("START");
        Assert.Equal(4, UserData.Saves.Get("index", 0));
        // Saves, preferences and analytics were all used, but together they may warn just once.
        // The value is still served from memory.
        Assert.Single(TakeLogged(LogLevel.Warning));

        File.Delete(blocked);
        // Writing another key must also bring index, held back until now, to the disk; reopening
        // proves it.
        UserData.Saves.Set("other", true);
        UserData.Open(blocked);
        Assert.Equal(4, UserData.Saves.Get("index", 0));
    }

    [Fact]
    public void TwoCopiesWritingAtOnceKeepEachOthersKeys()
    {
        const int Writes = 15;
        // Both copies are opened before either writes, so neither has the other's keys in memory
        // and each must merge them from the file.
        KeyValueStore[] copies = [Open(), Open()];
        Parallel.For(0, copies.Length, copy =>
        {
            for (var i = 0; i < Writes; i++)
            {
                copies[copy].Set($"{copy}-{i}", i);
            }
        });

        // One more turn each, for whatever was held back while the other had the lock.
        Array.ForEach(copies, copy => copy.Set("done", true));
        var merged = Open();
        Assert.All(Enumerable.Range(0, Writes), i => Assert.True(merged.Has($"0-{i}") && merged.Has($"1-{i}")));
    }

    [Fact]
    public void TheAnalyticsFileKeepsItsNewestWholeLinesWithinItsSize()
    {
        UserData.Open(folder.Path);
        var analytics = new AnalyticsFile(maxBytes: 1000);
        for (var i = 0; i < 40; i++)
        {
            // NaN has no form as a JSON number, yet the line must still parse below.
            analytics.LogEvent("ad", ("number", i), ("revenue", double.NaN));
            // Checked after each event, so the limit may not be exceeded even for a moment between
            // events.
            Assert.InRange(new FileInfo(folder.PathOf(AnalyticsFile.FileName)).Length, 1, 1000);
        }

        var numbers = File.ReadLines(folder.PathOf(AnalyticsFile.FileName))
            .Select(line => (int)System.Text.Json.Nodes.JsonNode.Parse(line)!["parameters"]!["number"]!)
            .ToArray();
        Assert.True(numbers.Length > 3);
        // What remains must be an unbroken run up to 39: ten lines left would be 30 to 39.
        Assert.Equal(Enumerable.Range(40 - numbers.Length, numbers.Length), numbers);
    }

    private KeyValueStore Open() => new(new DataFolder(folder.Path), "save.json");
}
